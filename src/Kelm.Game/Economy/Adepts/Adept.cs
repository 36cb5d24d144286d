/*
 * Runs the mining loop of one worker. StartAdeptWork remembers a cave cell and arms a timer, whose
 * progress goes to that cell; CompleteAdeptWork then lets the cell settle the cycle and arms the
 * next one until the cell is empty. The load figures combine the upgrade level, the building's
 * cards and the factor of the shared SpeedWorker. SetPlayer has to run before ticking, starting
 * work or asking for a capacity, because it creates the timer and fetches that worker.
 */
using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Timers;
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Levels;
using Kelm.Game.Data.Records;
using Kelm.Game.Economy.Boosters;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Merge.Model;

namespace Kelm.Game.Economy.Adepts;

/// <summary>An island's worker: mines a cave in one-second cycles and carries the load home.</summary>
public sealed class Adept : DarkEntity, ITick
{
    public const string AdeptWorkActionKey = "adept_work";

    private const float CycleSeconds = 1;

    private TickTimeProcessor timeProcessor = null!;
    private DelayRun cycle = null!;
    private SpeedWorker speedWorker = null!;
    private Building? useBuilding;
    private CellModel? workCell;
    /// <summary>
    /// Set by NotifyDestroy and not cleared in this class. The capacity is then 0, so IsMaxRes
    /// holds even for an empty load.
    /// </summary>
    private bool isNullCapacity;

    public Adept()
    {
    }

    public Adept(IDarkEntityData data)
        : base(data)
    {
    }

    public LocationObjectId LocationObjectId { get; private set; }

    public BigInteger CountResources { get; private set; }

    public bool IsLastMerge { get; set; }

    public bool IsDefence { get; set; }

    public bool IsMaxRes => CountResources >= CurrentCapacity();

    public override void InjectData(IDarkEntityData data)
    {
        base.InjectData(data);
        if (data is IAdeptData adept)
            LocationObjectId = adept.ForLocationObject;
    }

    public override void SetPlayer(KelmPlayer player)
    {
        base.SetPlayer(player);
        timeProcessor = CreateTickTimeProcessor();
        cycle = timeProcessor.RegisterRunAction(AdeptWorkActionKey, CompleteAdeptWork, ProcessAdeptWork);
        speedWorker = (SpeedWorker)player.GetBoosterWorker(TypeBooster.SpeedUp);
    }

    public void TickFrame(ulong passedTime)
    {
        timeProcessor.TickFrame(passedTime);

        // A cycle that ran out during a pause paid nothing; its cave is still waiting.
        if (workCell is not null && !cycle.IsRun)
            StartAdeptWork(workCell);
    }

    /// <summary>
    /// Looked up on first use and then kept, so LocationObjectId must already name an existing
    /// building, and changing it afterwards does not move the adept.
    /// </summary>
    public Building UseBuilding() => useBuilding ??= Player.FindBuilding(LocationObjectId)!;

    public void StartAdeptWork(CellModel cellModel)
    {
        workCell = cellModel;
        timeProcessor.RunAfterTime(CycleSeconds, AdeptWorkActionKey);
    }

    /// <summary>Breaks off, unpaid, the cycle on that cave.</summary>
    public void StopWorkOn(CellModel cellModel)
    {
        if (!ReferenceEquals(workCell, cellModel))
            return;

        // The cave is forgotten before the timer stops: a completion raised by the stop would find
        // nothing to pay, and TickFrame does not start the cycle again.
        workCell = null;
        timeProcessor.StopAction(AdeptWorkActionKey, forceStopRun: true);
    }

    public void Hit() => workCell?.HitOnCell();

    public void AddResources(BigInteger resAdd) => CountResources += resAdd;

    public void ClearResources() => CountResources = 0;

    public void NotifyDestroy() => isNullCapacity = true;

    /// <summary>The load of one cycle with the island's cards, before any speed booster.</summary>
    public BigInteger BaseCapacity(int level = PresentLevel) => isNullCapacity
        ? 0
        : UseBuilding().ApplyCards(GetUpgradeValue(UpgradeAdeptParam.AdeptCapacity, level), UpgradeCardParam.SpeedMining);

    /// <summary>
    /// A booster enlarges the load and leaves the cycle at one second: a base of 50 with a factor
    /// of 2 gives 100 per cycle, and so 100 per second.
    /// </summary>
    public BigInteger CurrentCapacity(int level = PresentLevel) =>
        BaseCapacity(level).FloatMultiply(speedWorker.CurrentFactorSpeed);

    public BigInteger CapacityPerSecond(int level = PresentLevel) => CurrentCapacity(level).FloatDivide(GetTimeWork(level));

    public float GetTimeWork(int level = PresentLevel) => CycleSeconds;

    /// <summary>
    /// The upgrade value is in thousandths of a second. The cast comes before the division, so 1500
    /// gives 1.5 and keeps its fraction.
    /// </summary>
    public float TimeMoveInSec(int level = PresentLevel) => (float)GetUpgradeValue(UpgradeAdeptParam.AdeptSpeed, level) / 1000;

    public override void CompleteUpgrade(object? dataUpg, bool isFast)
    {
        base.CompleteUpgrade(dataUpg, isFast);
        IsLastMerge = true;
    }

    public override DarkEntity CreateCopyEntity() => new Adept();

    public override void CopyParamEntity(DarkEntity copyEntity)
    {
        if (copyEntity is Adept copy)
            copy.LocationObjectId = LocationObjectId;
    }

    private void ProcessAdeptWork(float progress, object? otherData)
    {
        if (!IsRemoved)
            workCell?.ProcessAdeptWork(progress, this);
    }

    private void CompleteAdeptWork(bool isRestoreCall, int countCall, bool stopManual, object? otherData)
    {
        // Returning here leaves workCell set, and TickFrame relies on that to begin a fresh cycle
        // after a restore.
        if (isRestoreCall || IsRemoved || workCell is not { } cave)
            return;

        cave.CompleteAdeptWork(this);
        if (cave.IsEmpty)
            workCell = null;
        else
            StartAdeptWork(cave);
    }
}
