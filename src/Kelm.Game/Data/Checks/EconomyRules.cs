/*
 * Reports economy records that contradict one another or leave nothing to draw from.
 * DefinitionCheck gets here only when the id, member and tutorial rules found no problem, so
 * formulas can be worked out. Check runs the booster, card and shop checks and then its own lines
 * for currencies, notifications and bonus drops. A failed rule goes through CheckContext.Require,
 * which adds to a shared list instead of throwing, so one run can gather many problems.
 */
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Cards;
using Kelm.Game.Data.Levels;
using Kelm.Game.Data.Store;

namespace Kelm.Game.Data.Checks;

/// <summary>The rules for boosters, cards, the shop, currencies and notifications.</summary>
internal static class EconomyRules
{
    public static void Check(CheckContext context)
    {
        var data = context.Data;
        CheckBoosters(context);
        CheckCards(context);
        CheckShop(context, data.ShopData);

        context.Require(data.WareHouse.Icons.DistinctBy(item => item.CurrencyType).Count() == data.WareHouse.Icons.Count,
            data.WareHouse, "lists a currency twice");
        foreach (var item in data.WareHouse.Icons)
        {
            context.Require(item is { LocaleKeyNameLevels: not [], DescriptionKeyLevels: not [] }, data.WareHouse,
                $"{item.CurrencyType} needs a name and a description");
        }

        var notifications = data.NotificationData.Notifications;
        context.Require(notifications.DistinctBy(set => set.NotificationId).Count() == notifications.Count,
            data.NotificationData, "lists a notification twice");
        context.Require(data.BeginCurrencyValue.CurrencyValues.TrueForAll(start => start.Value >= 0),
            data.BeginCurrencyValue, "a starting amount is below 0");
        // An empty list is accepted while the bonus is switched off; the loop below then has
        // nothing to visit.
        context.Require(data.BonusDrop is not { IsEnableBonus: true, BonusDrops: [] }, data.BonusDrop, "has no drops");
        foreach (var drop in data.BonusDrop.BonusDrops)
            context.Require(drop.Rewards.Sum(prize => prize.Weight) > 0, data.BonusDrop, $"{drop.BonusType} has no prize");
    }

    private static void CheckBoosters(CheckContext context)
    {
        var boosters = context.Data.ProductionBoosters;
        var speedUps = boosters.FindAll(booster => booster.TypeBooster == TypeBooster.SpeedUp);
        // With no SpeedUp at all there is no record to blame, but Require needs an object to take
        // a type name from, hence the plain one. With two, the last is blamed.
        context.Require(speedUps is [{ Price: 0 }], speedUps.LastOrDefault() ?? new object(),
            "there must be exactly one SpeedUp booster, priced 0");
        foreach (var booster in boosters)
        {
            context.Require(Enum.IsDefined(booster.TypeBooster), booster, $"there is no booster type {booster.TypeBooster}");
            context.Require(booster is not { TypeBooster: TypeBooster.ForwardTime, WorkTime: not 1 }, booster,
                "a ForwardTime booster has workTime 1");
            // An undefined type has no meaning and is skipped, as it was reported above. A
            // Discount of 1 passes its Positive mark but fails here, because a discount must stay
            // below 1.
            if (ValueMeaning(booster.TypeBooster) is { } meaning && MeansAttribute.FindProblem(meaning, booster.Value) is { } problem)
                context.Require(false, booster, $"value {booster.Value} {problem}");
        }
    }

    // A booster's value is a different thing for each type.
    private static Meaning? ValueMeaning(TypeBooster type) => type switch
    {
        TypeBooster.Discount => Meaning.Discount,
        TypeBooster.SpeedUp => Meaning.Factor,
        TypeBooster.ForwardTime => Meaning.Time,
        _ => null,
    };

    private static void CheckCards(CheckContext context)
    {
        // The first card that uses a parameter claims it for its type, since TryAdd leaves an
        // existing owner in place; a later card of another type is the one reported.
        var owners = new Dictionary<UpgradeCardParam, TypeCard>();
        var cards = context.Data.Cards;
        foreach (var card in cards)
        {
            foreach (var param in card.Upgrade.GetUseParams().Cast<UpgradeCardParam>())
            {
                owners.TryAdd(param, card.TypeCard);
                context.Require(owners[param] == card.TypeCard, card,
                    $"{param} belongs to {owners[param]} cards: the percentages of two types would add up");
                // The search includes the card itself, so a card may not upgrade the parameter
                // that its own BonusParam names.
                context.Require(!cards.Exists(other => other.KitName == card.KitName && other.BonusParam == param),
                    card, $"{param} is also its kit's bonus, which would then give more than it shows");
            }
        }
    }

    private static void CheckShop(CheckContext context, IShopData shop)
    {
        foreach (var pack in shop.RunePacksId)
            CheckWeights(pack.IDPack, pack.IdRunes, pack.Chance);
        foreach (var pack in shop.RandomRunesPack)
            CheckWeights(pack.IdPack, pack.IdRunes, pack.Chance);

        foreach (var offer in context.Assets.Offers)
            context.Require(offer.OfferProduct.Sale is >= 0 and < 1, offer, "sale is a fraction below 1");
        context.Require(context.Assets.OfferPacing.PauseSeconds >= 0, context.Assets.OfferPacing, "pause is below 0");

        // The count of runes is tested separately because two empty lists would match in length
        // and TrueForAll holds on an empty list.
        void CheckWeights(int id, List<int> runes, List<float> weights) => context.Require(
            runes.Count > 0 && weights.Count == runes.Count && weights.TrueForAll(weight => weight > 0),
            shop,
            $"rune pack {id} needs runes, each with a weight above 0");
    }
}
