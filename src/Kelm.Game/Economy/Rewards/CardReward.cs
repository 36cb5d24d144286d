/*
 * Draws a card from the pack being opened and decides what the player gets for it. Draw picks the
 * card and records it as CardComplete if it is new, or as UsingCard with an amount of dark energy
 * if it is owned. DrawnReward turns that state into this reward or its dark energy fallback, and
 * Make then marks a new card as used. Both TryGetFallBack and Creditable can draw, and each draw
 * closes the pack's opening and replaces the previous result.
 */
using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Saves;
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Cards;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Rewards;
using Kelm.Game.Economy.Cards;

namespace Kelm.Game.Economy.Rewards;

/// <summary>The card drawn from a pack that is being opened. A card the player has already turns into dark energy.</summary>
public sealed class CardReward(IDarkEntityData data) : RewardEntity(data)
{
    public const string IsOpenDefaultCardKey = "is_open_def_card";

    /// <summary>
    /// The order must match the probabilities passed in DrawByRarity, because the drawn index
    /// selects the rarity here.
    /// </summary>
    private static readonly RareCard[] Rarities = [RareCard.Normal, RareCard.Epic, RareCard.Legend];

    private int countDarkEnergy;
    private int defaultCardId;
    private bool isOpenDefCard;

    public int CommonProbability { get; private set; }

    public int EpicProbability { get; private set; }

    public int LegendProbability { get; private set; }

    /// <summary>The drawn card, when it is a new one.</summary>
    public CardBuildingEntity? CardComplete { get; private set; }

    /// <summary>The drawn card, when the player has it already.</summary>
    public CardBuildingEntity? UsingCard { get; private set; }

    public PackCard? UsePack { get; private set; }

    public override bool IsStackable => false;

    private PackCard? OpeningPack => Player.GetList<PackCard>().Find(pack => pack.IsOpenProcess);

    public override void InjectData(IDarkEntityData data)
    {
        base.InjectData(data);
        if (data is not ICardReward card)
            return;

        CommonProbability = card.CommonProbability;
        EpicProbability = card.EpicProbability;
        LegendProbability = card.LegendProbability;
        defaultCardId = card.FirstDefaultCardId;
    }

    public override void ProcessSave(SaveItemsGroup saveGroup)
    {
        base.ProcessSave(saveGroup);
        saveGroup.Set(IsOpenDefaultCardKey, isOpenDefCard);
    }

    public override void ProcessRestore(SaveItemsGroup saveGroup)
    {
        base.ProcessRestore(saveGroup);
        isOpenDefCard = saveGroup.GetItem(IsOpenDefaultCardKey).GetBool();
    }

    /// <summary>
    /// Does nothing for a duplicate, since CardComplete is null then.
    /// </summary>
    public override void Make(BigInteger amount) => CardComplete?.SetUse();

    public override bool IsUseFallbackOnStart() => false;

    /// <summary>Draws a card anew; true, with the dark energy to give instead, for a duplicate.</summary>
    public override bool TryGetFallBack(out RewardEntity rewardFallback)
    {
        // This needs a pack that is being opened and throws without one. As the draw ends the
        // opening, a second call needs the pack opened again.
        CalcCard();
        rewardFallback = DrawnReward();
        return countDarkEnergy > 0;
    }

    public override RewardEntity Creditable()
    {
        // A card that was shown stays. With no draw in this run, the opening was paid for before the game last stopped.
        if ((OpeningPack ?? (UsePack is null ? OwnPack() : null)) is { } pack)
            Draw(pack);
        return DrawnReward();
    }

    // The draw is saved state, so there is no stand-in.
    public override RewardEntity Detach() => this;

    public void CalcCard() => Draw(OpeningPack ?? throw new InvalidOperationException($"Not find pack for reward \"{GetId()}\""));

    public override TypePointReward GetTypePoint() => TypePointReward.Cards;

    public override string Format(BigInteger valueToFormat, int indexFormat) => "1";

    /// <summary>
    /// The list must hold at least one card.
    /// </summary>
    private static CardBuildingEntity PickOne(List<CardBuildingEntity> cards) => cards[KelmRandom.Range(0, cards.Count)];

    private PackCard? OwnPack() => Player.GetList<PackCard>().Find(pack => ReferenceEquals(pack.GetReward(), this));

    private RewardEntity DrawnReward()
    {
        if (countDarkEnergy <= 0)
            return this;

        // The fallback is requested with 0 and then given the amount that belongs to the drawn
        // card.
        var darkEnergy = Fallback(0);
        darkEnergy.SetValue(countDarkEnergy);
        return darkEnergy;
    }

    private void Draw(PackCard pack)
    {
        UsePack = pack;
        var candidates = Candidates(pack.Rank);
        var missing = candidates.FindAll(card => !card.IsUse);
        // A guaranteed pack picks among the cards the player lacks, whatever their rarity.
        // Otherwise the default card comes first, if still due, and then the draw by rarity. A
        // guaranteed pick therefore does not use up the default card.
        var drawn = pack.IsGuaranty && missing.Count > 0 ? PickOne(missing) : TakeDefaultCard() ?? DrawByRarity(candidates);

        // Both properties are set at each draw, so that just one of them is filled and nothing
        // remains from the draw before.
        UsingCard = drawn.IsUse ? drawn : null;
        CardComplete = drawn.IsUse ? null : drawn;
        countDarkEnergy = drawn.IsUse ? drawn.DarkEnergy : 0;
        // The guarantee is spent by any draw, even if no card was missing.
        pack.IsGuaranty = false;
        pack.IsOpenProcess = false;
    }

    private List<CardBuildingEntity> Candidates(int rank)
    {
        var cards = Player.GetList<CardBuildingEntity>();
        var ofRank = cards.FindAll(card => card.Rank == rank);
        // A rank without cards of its own draws from rank 0.
        return ofRank.Count > 0 ? ofRank : cards.FindAll(card => card.Rank == 0);
    }

    private CardBuildingEntity? TakeDefaultCard()
    {
        if (defaultCardId <= 0 || isOpenDefCard)
            return null;

        // Saved with the reward, so the default card comes only once. It is looked up by id,
        // regardless of the pack's rank; if the lookup finds nothing, the draw by rarity takes
        // over.
        isOpenDefCard = true;
        return Player.GetDarkEntityById<CardBuildingEntity>(defaultCardId);
    }

    private CardBuildingEntity DrawByRarity(List<CardBuildingEntity> candidates)
    {
        var rare = Rarities[P.Get.GetRandomIndexFromProbabilityArray([CommonProbability, EpicProbability, LegendProbability])];
        var ofRarity = candidates.FindAll(card => card.Rare == rare);
        // If no candidate has the drawn rarity, the choice is made among all of them: an Epic
        // result with only Normal cards gives a Normal one.
        return PickOne(ofRarity.Count > 0 ? ofRarity : candidates);
    }
}
