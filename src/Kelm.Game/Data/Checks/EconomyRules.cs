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
        var assets = context.Assets;
        CheckBoosters(context);
        CheckCards(context);
        CheckShop(context, assets.ShopData);

        context.Require(assets.WareHouse.Icons.DistinctBy(item => item.CurrencyType).Count() == assets.WareHouse.Icons.Count,
            assets.WareHouse, "lists a currency twice");
        foreach (var item in assets.WareHouse.Icons)
        {
            context.Require(item is { LocaleKeyNameLevels: not [], DescriptionKeyLevels: not [] }, assets.WareHouse,
                $"{item.CurrencyType} needs a name and a description");
        }

        var notifications = assets.NotificationData.Notifications;
        context.Require(notifications.DistinctBy(set => set.NotificationId).Count() == notifications.Count,
            assets.NotificationData, "lists a notification twice");
        foreach (var drop in assets.BonusDropData.BonusDrops)
            context.Require(drop.Rewards.Sum(prize => prize.Weight) > 0, assets.BonusDropData, $"{drop.BonusType} has no prize");
    }

    private static void CheckBoosters(CheckContext context)
    {
        var boosters = context.Assets.ProductionBoosters;
        var speedUps = boosters.FindAll(booster => booster.TypeBooster == TypeBooster.SpeedUp);
        context.Require(speedUps is [{ Price: 0 }], speedUps.LastOrDefault() ?? new(),
            "there must be exactly one SpeedUp booster, priced 0");
        foreach (var booster in boosters.Where(booster => booster.TypeBooster == TypeBooster.ForwardTime))
            context.Require(booster.WorkTime == 1, booster, "a ForwardTime booster has workTime 1");
    }

    private static void CheckCards(CheckContext context)
    {
        var owners = new Dictionary<UpgradeCardParam, TypeCard>();
        foreach (var card in context.Assets.Cards)
        {
            foreach (var param in card.Upgrade.Formulas.Select(formula => formula.Param))
            {
                owners.TryAdd(param, card.TypeCard);
                context.Require(owners[param] == card.TypeCard, card,
                    $"{param} belongs to {owners[param]} cards: the percentages of two types would add up");
                context.Require(!context.Assets.Cards.Exists(other => other.KitName == card.KitName && other.BonusParam == param),
                    card, $"{param} is also its kit's bonus, which would then give more than it shows");
            }
        }
    }

    private static void CheckShop(CheckContext context, ShopData shop)
    {
        foreach (var pack in shop.RunePacksId)
            CheckWeights(pack.IDPack, pack.IdRunes, pack.Chance);
        foreach (var pack in shop.RandomRunesPack)
            CheckWeights(pack.Id, pack.IdRunes, pack.Chance);

        foreach (var offer in context.Assets.Offers)
            context.Require(offer.OfferProduct.Sale is >= 0 and < 1, offer, "sale is a fraction below 1");

        void CheckWeights(int id, List<int> runes, List<float> weights) => context.Require(
            runes.Count > 0 && weights.Count == runes.Count && weights.TrueForAll(weight => weight > 0),
            shop,
            $"rune pack {id} needs runes, each with a weight above 0");
    }
}
