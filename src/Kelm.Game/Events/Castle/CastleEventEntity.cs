/*
 * Holds the rules and the state of a castle run: the stage reached, the price of continuing and
 * the chest that gathers rewards. LaunchGame takes the entry price and clears the last run,
 * MoveToNext must then step onto a stage, and SelectReward draws what that stage gives. After a
 * frog, TryContinue sells another go for crystals. Signals pass each step on to listeners, so the
 * location and the screens need not call each other.
 */
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Data.Settings;
using Kelm.Game.Data.TimedEvents;
using Kelm.Game.Economy.Chests;
using Kelm.Game.Economy.Rewards;

namespace Kelm.Game.Events.Castle;

/// <summary>The castle event: a run along a road where each stage's barrel holds a reward, or the frog that ends it.</summary>
public sealed class CastleEventEntity(IDarkEntityData data) : BaseEventEntity(data)
{
    private const int StartCrowns = 190;

    /// <summary>Carries the chest's entry for the drawn reward; none for the frog.</summary>
    public readonly Signal<RewardEntity?> onSelectBarrel = new();
    public readonly Signal<Vector2> onOpenBarrel = new();
    public readonly Signal onFinishMove = new();
    public readonly Signal<bool> onAdeptMove = new();
    public readonly Signal onAddCrownPage = new();

    private Chest? fullChestReward;
    private int emptyChestId;
    private int priceContinue;
    private float factorPriceContinue;
    private int countContinue;
    private bool firstLose;
    /// <summary>
    /// Counts stages from zero; a negative value turns the forced loss off.
    /// </summary>
    private int firstLoseStage = -1;

    public IReadOnlyList<StageCastleJson> Stages { get; private set; } = [];

    /// <summary>The stage the adept stands at; -1 before the first.</summary>
    public int CurrentStageNumber { get; private set; } = -1;

    /// <summary>
    /// Valid only after MoveToNext, because the index is -1 before the first stop.
    /// </summary>
    public StageCastleJson CurrentStage => Stages[CurrentStageNumber];

    public bool IsCompleteRun => CurrentStageNumber >= Stages.Count - 1;

    public int AddPerUpgrade { get; private set; }

    /// <summary>
    /// Looked up on first use, since the id arrives with InjectData, and kept from then on.
    /// </summary>
    public Chest FullChestReward => fullChestReward ??= Chest.Require(Player, emptyChestId);

    public bool IsCanBuy => Player.GetValue(CurrencyType.CastleCrown) >= StartPrice;

    /// <summary>
    /// The first continue costs the base price, later ones the factor times the count times the
    /// base, cut to a whole number. With a base of 10 and a factor of 1.5 the prices run 10, 15,
    /// 30.
    /// </summary>
    public int PriceContinue => countContinue == 0 ? priceContinue : (int)(factorPriceContinue * (countContinue * priceContinue));

    public override void InjectData(IDarkEntityData data)
    {
        base.InjectData(data);
        // Data of another kind still reaches the base class but leaves the castle's own settings
        // as they were.
        if (data is not ICastleEventData castle)
            return;

        Stages = castle.Stages;
        AddPerUpgrade = castle.AddPerUpgradeBuilding;
        emptyChestId = castle.EmptyChestId;
        factorPriceContinue = castle.FactorPriceContinue;
        priceContinue = castle.PriceContinue;
        firstLoseStage = castle.FirstLoseStage;
    }

    public override PlaceAds PlaceForAds() => PlaceAds.CastleEvent;

    public void ClearProgress()
    {
        CurrentStageNumber = -1;
        countContinue = 0;
        firstLose = false;
        FullChestReward.ClearItems();
    }

    /// <summary>
    /// The price is taken first, so a player who cannot pay keeps the old progress and chest.
    /// </summary>
    public bool LaunchGame()
    {
        if (!Player.TrySpend(StartPrice, CurrencyType.CastleCrown))
            return false;

        ClearProgress();
        return true;
    }

    /// <summary>
    /// Stops at the last stage, so calling it again there changes nothing.
    /// </summary>
    public void MoveToNext() => CurrentStageNumber = Math.Min(CurrentStageNumber + 1, Stages.Count - 1);

    public void AdeptMove(bool isMoving) => onAdeptMove.Raise(isMoving);

    public void OpenBarrel(Vector2 position) => onOpenBarrel.Raise(position);

    public void NotifyStartAddCrowns() => onAddCrownPage.Raise();

    /// <summary>Draws the current stage's outcome and puts a reward into the chest; none for the frog.</summary>
    public RewardEntity? SelectReward()
    {
        // Forces a frog at the configured stage only if this run has not met one yet. With a value
        // of 2, the third stop is lost unless a frog came up earlier; after a continue there, the
        // draw is by chance again.
        var isForcedLoss = firstLoseStage >= 0 && CurrentStageNumber == firstLoseStage && !firstLose;
        var reward = isForcedLoss ? null : DrawBarrel();
        // A frog drawn by chance counts too, and so cancels the forced one.
        firstLose |= reward is null;
        onSelectBarrel.Raise(reward is null ? null : FullChestReward.AddReward(reward));
        return reward;
    }

    public void FinishMove()
    {
        onFinishMove.Raise();
        SendEventStart(AnalyticEvents.CompleteCastleEvent);
    }

    public bool TryContinue()
    {
        if (!Player.TrySpend(PriceContinue, CurrencyType.Crystal))
            return false;

        // Reported and counted only after payment; raising the count makes the next continue
        // dearer.
        SendWithIsland(AnalyticEvents.ContinueCastleEvent, ("stage_step", CurrentStageNumber));
        countContinue++;
        return true;
    }

    public void AddCrowns() => Player.Add(CountAddResourceForAds, CurrencyType.CastleCrown);

    public void AddForUpgradeCastle() => Player.Add(AddPerUpgrade, CurrencyType.CastleCrown);

    protected override void CompleteStart()
    {
        Player.Add(StartCrowns, CurrencyType.CastleCrown);
        ClearProgress();
        SendEventStart(AnalyticEvents.StartCastleEvent);
    }

    private RewardEntity? DrawBarrel()
    {
        var barrels = CurrentStage.Barrels();
        // The frog's chance goes last, so its index equals the number of barrels: with two
        // barrels, 0 and 1 are rewards and 2 is the frog.
        float[] chances = [.. barrels.Select(barrel => barrel.Chance), CurrentStage.ChanceFrog];
        var index = P.Get.GetRandomIndexFromProbabilityArray(chances);
        var isFrog = index >= barrels.Count;
        SendWithIsland(AnalyticEvents.OpenBarrel, ("stage_step", CurrentStageNumber), ("is_fail", isFrog));
        return isFrog ? null : Player.GetDarkEntityById<RewardEntity>(barrels[index].RewardId);
    }
}
