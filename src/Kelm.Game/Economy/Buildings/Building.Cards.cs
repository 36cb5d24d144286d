/*
 * Holds the cards applied to a building and turns them into factors for its values. AddCard first
 * takes a card off whichever building has it, then links it here; ContinueRemoveCard undoes that
 * link. Both end in NotifyCardsChanged, which works out the kit bonus again before listeners hear
 * of the change. Prices, rates and capacities pick up the sum of the active cards through
 * ApplyCards.
 */
using Kelm.Game.Core.Numbers;
using Kelm.Game.Data.Cards;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Levels;
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Economy.Cards;

namespace Kelm.Game.Economy.Buildings;

public sealed partial class Building
{
    public readonly Signal onUpdateCard = new();

    private readonly List<CardBuildingEntity> activeCards = [];

    public IReadOnlyList<CardBuildingEntity> ActiveCards => activeCards;

    /// <summary>One whole kit, and nothing else, is applied.</summary>
    public bool IsBonusCardActive { get; private set; }

    public bool IsSomeCardAdded => activeCards.Count > 0;

    public CardBuildingEntity? GetCardByType(TypeCard typeCard) => activeCards.Find(card => card.TypeCard == typeCard);

    public bool IsAddedCard(CardBuildingEntity card) => activeCards.Contains(card);

    public bool CheckCardAdded(CardBuildingEntity card) => IsAddedCard(card);

    /// <summary>The applied cards' summed percentages as a factor; 0 when no card has the parameter.</summary>
    public float GetCumulativeCardValue(UpgradeCardParam cardParam, int level = PresentLevel)
    {
        var percent = BigInteger.Zero;
        foreach (var card in activeCards)
            percent += card.GetUpgradeValue(cardParam, level);
        // A whole kit shares one bonus, so it is read from the first card and added once. The cast
        // drops any fraction.
        if (IsBonusCardActive && activeCards is [var first, ..] && first.BonusParam == cardParam)
            percent += (int)first.BonusValue;
        // The sum is the whole factor, not an increase: 120 and 30 make 150, which gives 1.5.
        return (float)percent / 100;
    }

    /// <summary>
    /// Factor 0 means that no card applies, and multiplying by it would wipe the value out. A sum
    /// of 80 turns 200 into 160.
    /// </summary>
    public BigInteger ApplyCards(BigInteger value, UpgradeCardParam cardParam) =>
        GetCumulativeCardValue(cardParam) is > 0 and var factor ? value.FloatMultiply(factor) : value;

    public void AddCard(CardBuildingEntity card)
    {
        if (!card.IsUse)
            return;

        // Has to run before SetBuilding, because removal sets the card's building id to 0. It also
        // keeps a card that is already here from being listed twice.
        RemoveCard(card);
        if (GetCardByType(card.TypeCard) is { } replaced)
            RemoveCard(replaced);

        card.SetBuilding(GetId());
        activeCards.Add(card);
        card.onCompleteUpgrade.Add(onUpdateCard.Raise);
        NotifyCardsChanged();
        Player.SendEvent(AnalyticEvents.ApplyCardOnIsland, new()
        {
            ["island"] = LocationObjectId.ToString(),
            ["place"] = card.TypeCard.ToString(),
            ["name"] = card.LocalizedKeyName,
        });
    }

    /// <summary>Takes the card off whichever building holds it.</summary>
    public void RemoveCard(CardBuildingEntity card)
    {
        foreach (var building in Player.GetList<Building>())
            building.ContinueRemoveCard(card);
    }

    public void ContinueRemoveCard(CardBuildingEntity card)
    {
        // RemoveCard asks each building in turn, so those without the card leave here and raise no
        // signal.
        if (!activeCards.Remove(card))
            return;

        card.SetBuilding(0);
        card.onCompleteUpgrade.Remove(onUpdateCard.Raise);
        NotifyCardsChanged();
    }

    public void CheckActiveBonus()
    {
        var kit = activeCards.FirstOrDefault()?.KitName;
        // With three cards of a kit in the player's list and two applied, 3 differs from 2 and
        // there is no bonus.
        IsBonusCardActive = IsSomeCardAdded
            && activeCards.TrueForAll(card => card.KitName == kit)
            && Player.GetList<CardBuildingEntity>().Count(card => card.KitName == kit) == activeCards.Count;
    }

    /// <summary>Makes the upgrade of any applied card raise <see cref="onUpdateCard"/>, once.</summary>
    public void UpdateCardListeners()
    {
        foreach (var card in activeCards)
        {
            card.onCompleteUpgrade.Remove(onUpdateCard.Raise);
            card.onCompleteUpgrade.Add(onUpdateCard.Raise);
        }
    }

    private void NotifyCardsChanged()
    {
        CheckActiveBonus();
        Player.UnLockAddEnergy();
        onUpdateCard.Raise();
    }
}
