/*
 * Moves islands through a cycle of waiting, ready, dropped and collected. A change of the last
 * visited island reaches StartOnlyOneTimer, which starts a countdown if the island qualifies; its
 * completion puts the island in islandsCanDropBonus. CanDropBonusAt then answers yes, DropBonus
 * marks the barrel as lying there and raises DropBonusAt, and SetBonusColletedAt clears both marks
 * so that the wait can begin again. SetPlayer must come first, as it creates the timers. Of this
 * state, ProcessSave here writes only isOpen; the two sets are filled anew in play.
 */
using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Saves;
using Kelm.Game.Core.Timers;
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.TimedEvents;
using Kelm.Game.Economy.Buildings;

namespace Kelm.Game.Economy.Bonuses;

/// <summary>Decides when a bonus barrel may drop: the current island and the last other one visited have a timer each.</summary>
public sealed class BonusDropEntity(IDarkEntityData data) : DarkEntity(data), ITick
{
    public const string TimerIslandKey = "timer_island";
    public const string TimerCurrentIslandKey = "timer_current_island";
    public const string IsOpenKey = "is_open";

    private const int GoldPrizeSeconds = 60;
    /// <summary>
    /// Shares are turned into whole hundred-thousandths, so that the product with a BigInteger
    /// income stays exact.
    /// </summary>
    private const int Precision = 100000;

    public readonly Signal<LocationObjectId, BonusDrop> DropBonusAt = new();

    // Both hold island indices: the open order less one.
    private readonly HashSet<int> islandsCanDropBonus = [];
    /// <summary>
    /// Islands whose barrel has dropped and has not been collected yet.
    /// </summary>
    private readonly HashSet<int> islandsBonusDropped = [];

    private TickTimeProcessor tickTimeProcessor = null!;
    private List<BonusDrop> bonuses = [];
    private float timerDuration;
    /// <summary>
    /// The island the non-current timer was last started for, or none once that timer has
    /// completed. Coming back to it meanwhile does not start the countdown over.
    /// </summary>
    private LocationObjectId lastIsland;
    /// <summary>
    /// InitData does its work once; until buildings exist it leaves this false and tries again on
    /// the next call.
    /// </summary>
    private bool inited;
    private bool isEnable;
    private bool isOpen;

    public float TimeAutoTap { get; private set; }

    /// <summary>A gold prize: a share of the selected island's minute, to the nearest coin, at least 1.</summary>
    public static BigInteger GoldPrize(KelmPlayer player, float share)
    {
        var scaled = player.CalcOfflineForSelectBuilding(GoldPrizeSeconds) * (BigInteger)Math.Round((double)share * Precision);
        // An exact half goes to the even coin. With a share of 0.5, an income of 1001 leaves 500
        // and a half and gives 500, while 1003 leaves 501 and a half and gives 502.
        var (gold, rest) = BigInteger.DivRem(scaled, Precision);
        if (rest * 2 > Precision || (rest * 2 == Precision && !gold.IsEven))
            gold++;
        return BigInteger.Max(1, gold);
    }

    public override void InjectData(IDarkEntityData data)
    {
        base.InjectData(data);
        // Other data leaves isEnable at its default of false, and then no countdown starts.
        if (data is not IBonusDrop drop)
            return;

        timerDuration = drop.TimerDurationInSeconds;
        bonuses = [.. drop.BonusDrops];
        TimeAutoTap = drop.TimeAutoTap;
        isEnable = drop.IsEnableBonus;
    }

    public override void SetPlayer(KelmPlayer player)
    {
        base.SetPlayer(player);
        // The timers must exist before the subscriptions, since both handlers reach
        // tickTimeProcessor.
        RefreshTimers();
        player.onAllCopiesRestored.Add(InitData);
        player.onLastIslandChanged.Add(StartOnlyOneTimer);
    }

    public void TickFrame(ulong passedTime) => tickTimeProcessor.TickFrame(passedTime);

    public override void ProcessSave(SaveItemsGroup saveGroup)
    {
        base.ProcessSave(saveGroup);
        saveGroup.Set(IsOpenKey, isOpen);
    }

    public override void ProcessRestore(SaveItemsGroup saveGroup)
    {
        base.ProcessRestore(saveGroup);
        // A player whose OrderBuilding is past 1 has the feature open even if the save holds no
        // such flag.
        isOpen = saveGroup.GetItem(IsOpenKey).GetBool() || Player.OrderBuilding > 1;
    }

    public void SetOpen() => isOpen = true;

    public void StartOnlyOneTimer(LocationObjectId islandId)
    {
        // An island change can arrive before the copies are restored, so the first-time reset is
        // made here too; run later, it would wipe the countdown begun below.
        InitData();
        var isCurrent = IsCurrent(islandId);
        if (ConditionsForBonusDropAreSetForIsland(islandId, isCurrent))
            StartTimerForIsland(islandId, isCurrent);
    }

    public bool CanDropBonusAt(LocationObjectId islandId)
    {
        if (islandId == LocationObjectId.InventorTower || GetBuilding(islandId) is not { } island)
            return false;

        // A timer that was never started also counts as done. The IsCanDropBonus test below is
        // what shows that a countdown really completed.
        var isTimerDone = IsCurrent(islandId)
            ? IsDone(TimerCurrentIslandKey)
            : IsDone(TimerIslandKey) && islandId == Player.LastVisitedIsland;
        return isOpen && isTimerDone && IsIslandOpened(island)
            && IsCanDropBonus(IndexOf(island)) && !IsBonusDropped(IndexOf(island));
    }

    /// <summary>Drops on the current island when that is the one named, and otherwise on the last visited one.</summary>
    public void DropBonus(LocationObjectId islandId)
    {
        var (timer, target) = IsCurrent(islandId)
            ? (TimerCurrentIslandKey, islandId)
            : (TimerIslandKey, Player.LastVisitedIsland);
        if (!IsDone(timer) || GetBuilding(target) is not { } island)
            return;

        // Marked before the signal, so that a listener asking CanDropBonusAt is already told no.
        SetBonusDropped(IndexOf(island), true);
        DropBonusAt.Raise(target, GenerateBonus());
    }

    /// <summary>
    /// Drops on that island whatever its timer says: the tutorial's barrel, which a relaunch must not hold back by having
    /// started the timer anew. An island that shows a whole barrel already keeps that one.
    /// </summary>
    public void DropBonusNow(LocationObjectId islandId)
    {
        if (GetBuilding(islandId) is not { } island)
            return;

        SetBonusDropped(IndexOf(island), true);
        DropBonusAt.Raise(islandId, GenerateBonus());
    }

    /// <summary>
    /// Takes the first entry of the data, so at least one BonusDrop must have been injected; an
    /// empty list throws.
    /// </summary>
    public BonusDrop GenerateBonus() => bonuses[0];

    public void SetBonusColletedAt(LocationObjectId island)
    {
        if (GetBuilding(island) is not { } building)
            return;

        SetBonusDropped(IndexOf(building), false);
        // This mark has to go before StartOnlyOneTimer is called, which refuses an island that is
        // still ready to drop. An island other than the last visited one waits for a later visit
        // to start its countdown.
        SetCanDropBonus(IndexOf(building), false);
        if (island == Player.LastVisitedIsland)
            StartOnlyOneTimer(island);
    }

    /// <summary>
    /// Crystals are paid as the value with its fraction cut off, gold through GoldPrize. A reward
    /// in another currency adds nothing here.
    /// </summary>
    public void GiveRewardToPlayer(RewardFortune reward)
    {
        if (reward.CurrencyType == CurrencyType.Crystal)
            Player.Add((BigInteger)reward.RewardValue, CurrencyType.Crystal);
        else if (reward.CurrencyType == CurrencyType.Gold)
            Player.Add(GoldPrize(Player, reward.RewardValue), CurrencyType.Gold);
    }

    /// <summary>
    /// Without a current building the comparison is false, so only the island with OrderOpen 1
    /// counts as open.
    /// </summary>
    public bool IsIslandOpened(Building? island) =>
        island is not null && (island.OrderOpen == 1 || Player.CurrentBuilding?.OrderOpen >= island.OrderOpen);

    public Building? GetBuilding(LocationObjectId islandId) => Player.FindBuilding(islandId);

    /// <summary>
    /// A negative index is read as 0, here and in SetCanDropBonus, so an island with OrderOpen 0
    /// shares the mark of the first one. The dropped marks use the index as given.
    /// </summary>
    public bool IsCanDropBonus(int indexBuild) => islandsCanDropBonus.Contains(Math.Max(indexBuild, 0));

    public void SetCanDropBonus(int indexBuild, bool val) => Mark(islandsCanDropBonus, Math.Max(indexBuild, 0), val);

    public bool IsBonusDropped(int indexBuild) => islandsBonusDropped.Contains(indexBuild);

    public void SetBonusDropped(int indexBuild, bool val) => Mark(islandsBonusDropped, indexBuild, val);

    private static int IndexOf(Building island) => island.OrderOpen - 1;

    private static void Mark(HashSet<int> islands, int index, bool isMarked)
    {
        if (isMarked)
            islands.Add(index);
        else
            islands.Remove(index);
    }

    private bool IsCurrent(LocationObjectId islandId) => Player.CurrentBuilding?.LocationObjectId == islandId;

    private bool IsDone(string timer) => !tickTimeProcessor.FindAction(timer).IsRun;

    private void RefreshTimers()
    {
        tickTimeProcessor = CreateTickTimeProcessor();
        tickTimeProcessor.RegisterRunAction(TimerIslandKey, CompleteIslandTimer);
        tickTimeProcessor.RegisterRunAction(TimerCurrentIslandKey, CompleteCurrentIslandTimer);
    }

    private void InitData()
    {
        if (inited || Player.GetList<Building>().Count == 0)
            return;

        // Set before UpdateCurrentIsland, because changing the last visited island can raise
        // onLastIslandChanged and lead back here through StartOnlyOneTimer.
        inited = true;
        ClearDrop();
        StopTimer();
        UpdateCurrentIsland();
    }

    public void ClearDrop()
    {
        islandsCanDropBonus.Clear();
        islandsBonusDropped.Clear();
    }

    private void StopTimer() => tickTimeProcessor.StopAction(TimerIslandKey, forceStopRun: true);

    private void UpdateCurrentIsland()
    {
        var current = Player.CurrentBuilding;
        // With no current building the first in the list is taken. InitData has already made sure
        // that the list is not empty.
        var visited = Player.GetList<Building>().First(building => current is null || building.OrderOpen == current.OrderOpen);
        Player.UpdateLastVisitedIsland(visited.LocationObjectId);
    }

    private bool ConditionsForBonusDropAreSetForIsland(LocationObjectId islandId, bool isCurrent) =>
        isEnable && isOpen && (isCurrent || islandId != lastIsland)
        && GetBuilding(islandId) is { } island && IsIslandOpened(island) && !IsCanDropBonus(IndexOf(island));

    private void StartTimerForIsland(LocationObjectId islandId, bool isCurrent)
    {
        if (!isCurrent)
            lastIsland = islandId;
        tickTimeProcessor.RunAfterTime(timerDuration, isCurrent ? TimerCurrentIslandKey : TimerIslandKey);
    }

    private void CompleteIslandTimer(bool isRestoreCall, int countCall, bool stopManual, object? otherData)
    {
        // The island marked is the one last visited when the time runs out, looked up now and not
        // taken from lastIsland.
        if (GetBuilding(Player.LastVisitedIsland) is not { } island)
            return;

        AllowDrop(island);
        lastIsland = LocationObjectId.none;
    }

    private void CompleteCurrentIslandTimer(bool isRestoreCall, int countCall, bool stopManual, object? otherData) =>
        AllowDrop(Player.CurrentBuilding);

    private void AllowDrop(Building? island)
    {
        if (island is { OrderOpen: > 0 })
            SetCanDropBonus(IndexOf(island), true);
    }
}
