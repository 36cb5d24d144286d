/*
 * Keeps a cave's resource between zero and the capacity of its level, and reacts to being merged,
 * swapped or moved on the board. SetPlayer must come first, since it creates the timer that
 * TickFrame drives and fills the cave. Mining lowers CurrentResource, TryRunRestore then starts a
 * repeating timer, and RestoreResourceComplete adds one step per cycle until the cave is full.
 * MergeEntity.TryMerge calls OnMerge, OnChange or OnEmpty, which send the adepts away before the
 * cave leaves its place.
 */
using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Saves;
using Kelm.Game.Core.Timers;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Levels;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Economy.Adepts;

namespace Kelm.Game.Merge.Model;

/// <summary>A cave: holds a resource that adepts mine and that grows back on a timer.</summary>
public sealed partial class CellModel : MergeEntity, ITick
{
    public const string RestoreResActionKey = "restore_res";
    public const string SlotBuyingPriceKey = "buy_price";

    /// <summary>The resource changed; true when the view should play it as a step, not just redraw.</summary>
    public readonly Signal<bool> onUpdateCountRes = new();
    public readonly Signal onHitAdeptWork = new();

    /// <summary>The share of the cycle still left, the cave, and the best adept working on it.</summary>
    public readonly Signal<float, CellModel, Adept> onProcessWork = new();

    /// <summary>
    /// Null until SetPlayer has run, so ticking the cave or calling TryRunRestore earlier would
    /// throw.
    /// </summary>
    private TickTimeProcessor timeProcessor = null!;
    private ResourceRestoreValue restoreValue;
    /// <summary>
    /// The highest adept level that has reported in the current cycle; it goes back to 0 when the
    /// cycle completes or stops, so that a weaker adept can report again.
    /// </summary>
    private int maxLevelProcessAdept;

    public CellModel()
    {
    }

    public CellModel(IDarkEntityData data)
        : base(data)
    {
    }

    public BigInteger CurrentResource { get; private set; }

    public BigInteger BuyingSlotPrice { get; private set; }

    public int LevelValueToMoveProgressUpper { get; private set; }

    public bool IsLockUpdate { get; set; }

    public bool IsFirstUpdate { get; set; }

    public bool IsLastMerge { get; set; }

    public bool IsEmpty => CurrentResource <= 0;

    /// <summary>
    /// Dividing as doubles keeps the fraction that BigInteger division would drop: 50 of 200 gives
    /// 0.25. Just after a merge it can pass 1, until CompleteUpgrade caps the resource.
    /// </summary>
    public float DeltaResources => (float)((double)CurrentResource / (double)GetMaxCapacitySlot());

    public bool IsCanUpgradeCell => Player.IsCanUpgradeSlots && IsCanUpgrade(indexPrice: 1);

    public override void InjectData(IDarkEntityData data)
    {
        base.InjectData(data);
        if (data is not ICellData cave)
            return;

        restoreValue = cave.RestoreValue;
        LevelValueToMoveProgressUpper = cave.LevelValueToMoveProgressUpper;
    }

    public override DarkEntity CreateCopyEntity() => new CellModel();

    public override void CopyParamEntity(DarkEntity copyEntity)
    {
        base.CopyParamEntity(copyEntity);
        if (copyEntity is CellModel copy)
            copy.restoreValue = restoreValue;
    }

    public override void SetPlayer(KelmPlayer player)
    {
        base.SetPlayer(player);
        timeProcessor = CreateTickTimeProcessor();
        timeProcessor.RegisterRunAction(RestoreResActionKey, RestoreResourceComplete);
        MaxResource();
    }

    // A restored cave learns its level only after it has its player.
    public override void FirstInitSave() => MaxResource();

    public override void ProcessSave(SaveItemsGroup saveGroup)
    {
        base.ProcessSave(saveGroup);
        // CurrentResource is not stored; FirstInitSave fills the cave instead.
        saveGroup.Set(SlotBuyingPriceKey, BuyingSlotPrice);
    }

    public override void ProcessRestore(SaveItemsGroup saveGroup)
    {
        base.ProcessRestore(saveGroup);
        BuyingSlotPrice = saveGroup.GetItem(SlotBuyingPriceKey).GetBigInteger();
    }

    public void TickFrame(ulong passedTime) => timeProcessor.TickFrame(passedTime);

    public BigInteger GetLevel() => Value;

    public ResourceRestoreValue GetRestoreValue() => restoreValue;

    public void SetPriceOpen(BigInteger priceBuySlot) => BuyingSlotPrice = priceBuySlot;

    public BigInteger GetMaxCapacitySlot(int level = PresentLevel) => GetUpgradeValue(UpgradeCellParam.MaxSlotCapacity, level);

    /// <summary>The seconds between two steps of regrowth.</summary>
    public float GetTimeRestore(int level = PresentLevel)
    {
        var milliseconds = GetUpgradeValue(UpgradeCellParam.CellTimeRestore, level);
        var factor = UseBuilding().GetCumulativeCardValue(UpgradeCardParam.SpeedRestoreCave);
        // The card value divides the time, and zero or less leaves it as it is: 6000 milliseconds
        // with a factor of 2 give 3 seconds. The cast to float comes before the division by 1000,
        // so 1500 milliseconds stay 1.5 seconds.
        return (float)(factor > 0 ? milliseconds.FloatDivide(factor) : milliseconds) / 1000;
    }

    public BigInteger RestoreResourcePerSecond(int level = PresentLevel) =>
        GetMaxCapacitySlot(level).FloatDivide(GetTimeRestore(level));

    /// <summary>
    /// Takes seconds and multiplies before dividing, so part of a cycle counts too: a step of 20
    /// every 60 seconds gives 30 for 90 seconds. The result is not capped at the capacity, and the
    /// cave itself is left unchanged.
    /// </summary>
    public BigInteger CalcOfflineResource(int time) => (RestoreStep() * time).FloatDivide(GetTimeRestore());

    public void MaxResource()
    {
        CurrentResource = GetMaxCapacitySlot();
        onUpdateCountRes.Raise(false);
    }

    public void TryRunRestore()
    {
        // A timer already running is left alone so that repeated calls do not restart its cycle,
        // and a full cave needs none.
        if (!timeProcessor.FindAction(RestoreResActionKey).IsRun && CurrentResource < GetMaxCapacitySlot())
            timeProcessor.RunAfterTime(GetTimeRestore(), RestoreResActionKey, isRepeat: true);
    }

    public override void CompleteUpgrade(object? dataUpg, bool isFast)
    {
        base.CompleteUpgrade(dataUpg, isFast);
        // A merge adds both resources together, which may exceed even the new capacity: 80 and 70
        // make 150, cut to 120 if the new level holds 120. If there is room left instead, the
        // timer started next fills it.
        CurrentResource = BigInteger.Min(CurrentResource, GetMaxCapacitySlot());
        TryRunRestore();
        onUpdateCountRes.Raise(true);
        IsLastMerge = true;
    }

    protected override void OnMerge(MergeEntity anotherMerge, bool isAnother)
    {
        if (isAnother)
            return;

        // Only the dragged cave gets here, so adepts on the target keep working. The sum may pass
        // the target's capacity for now, and the event below reports the level from before the
        // merge.
        EndMining();
        ((CellModel)anotherMerge).CurrentResource += CurrentResource;
        Player.SendEvent(AnalyticEvents.MergeResource, new()
        {
            ["number_island"] = UseBuilding().OrderOpen,
            ["location"] = Player.MainGameEntity.LocationType,
            ["level"] = Value,
        });
    }

    protected override void OnChange(MergeEntity anotherMerge, bool isAnother)
    {
        // Both caves change places, so each one releases its adepts; the exchange further down
        // runs for the dragged cave alone, as a second pass would undo it.
        EndMining();
        if (isAnother)
            return;

        // These belong to the place where the adept stands, and are cleared when it leaves that place.
        var other = (CellModel)anotherMerge;
        (IsAdept, other.IsAdept) = (other.IsAdept, IsAdept);
        onProcessWork.SwapWith(other.onProcessWork);
    }

    protected override bool OnEmpty()
    {
        // The refusal comes before EndMining, so a locked cave keeps its adepts, and TryMerge then
        // answers none.
        if (IsLockMoveToEmpty)
            return true;

        EndMining();
        IsAdept = false;
        return false;
    }

    /// <summary>
    /// A fixed share of the full capacity, whatever is left in the cave: capacity 200 with a factor
    /// of 0.1 gives 20 per cycle.
    /// </summary>
    private BigInteger RestoreStep() => GetMaxCapacitySlot().FloatMultiply(restoreValue.ResourceRestoreFactor);

    private void RestoreResourceComplete(bool isRestoreCall, int countCall, bool stopManual, object? otherData)
    {
        var capacity = GetMaxCapacitySlot();
        var wasFull = CurrentResource >= capacity;
        // The last step is cut to fit: 190 plus 20 with a capacity of 200 gives exactly 200, and
        // that equality stops the repeating timer.
        CurrentResource = BigInteger.Min(CurrentResource + RestoreStep(), capacity);
        if (CurrentResource == capacity)
            timeProcessor.StopAction(RestoreResActionKey, forceStopRun: true);
        if (!wasFull)
            onUpdateCountRes.Raise(true);
        IsLockUpdate = false;
    }
}
