using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Saves;
using Kelm.Game.Core.Timers;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Levels;
using Kelm.Game.Data.Records;
using Kelm.Game.Economy.Adepts;
using Kelm.Game.Economy.Bonuses;
using Kelm.Game.World.Objects;

namespace Kelm.Game.Merge.Model;

/// <summary>A cave: holds a resource that adepts mine and that grows back on a timer.</summary>
public sealed class CellModel : MergeEntity, ITick
{
    public const string RestoreResActionKey = "restore_res";
    public const string SlotBuyingPriceKey = "buy_price";

    /// <summary>The resource changed; true when the view should play it as a step, not just redraw.</summary>
    public readonly Signal<bool> onUpdateCountRes = new();
    public readonly Signal onHitAdeptWork = new();

    /// <summary>The share of the cycle still left, the cave, and the best adept working on it.</summary>
    public readonly Signal<float, CellModel, Adept> onProcessWork = new();

    private TickTimeProcessor timeProcessor = null!;
    private ResourceRestoreValue restoreValue = default!;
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

    /// <summary>No adept is mining here.</summary>
    public bool IsFree { get; private set; } = true;

    /// <summary>An adept has been sent to this cave's place.</summary>
    public bool IsAdept { get; set; }

    public bool IsLockUpdate { get; set; }

    public bool IsFirstUpdate { get; set; }

    public bool IsLastMerge { get; set; }

    public bool IsEmpty => CurrentResource <= 0;

    public float DeltaResources => (float)((double)CurrentResource / (double)GetMaxCapacitySlot());

    public bool IsCanUpgradeCell => Player.IsCanUpgradeSlots && IsCanUpgrade(indexPrice: 1);

    private BonusDropEntity BonusDrops => Player.GetOneEntity<BonusDropEntity>();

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

    public BigInteger GetMaxCapacitySlot(int level = -1) => GetUpgradeValue(UpgradeCellParam.MaxSlotCapacity, level);

    /// <summary>The seconds between two steps of regrowth.</summary>
    public float GetTimeRestore(int level = -1)
    {
        var milliseconds = GetUpgradeValue(UpgradeCellParam.CellTimeRestore, level);
        var factor = UseBuilding().GetCumulativeCardValue(UpgradeCardParam.SpeedRestoreCave);
        return (float)(factor > 0 ? milliseconds.FloatDivide(factor) : milliseconds) / 1000;
    }

    public BigInteger RestoreResourcePerSecond(int level = -1) => GetMaxCapacitySlot(level).FloatDivide(GetTimeRestore(level));

    public BigInteger CalcOfflineResource(int time) => (RestoreStep() * time).FloatDivide(GetTimeRestore());

    public void MaxResource()
    {
        CurrentResource = GetMaxCapacitySlot();
        onUpdateCountRes.Raise(false);
    }

    public void TryRunRestore()
    {
        if (!timeProcessor.FindAction(RestoreResActionKey).IsRun && CurrentResource < GetMaxCapacitySlot())
            timeProcessor.RunAfterTime(GetTimeRestore(), RestoreResActionKey, isRepeat: true);
    }

    public override void CompleteUpgrade(object? dataUpg, bool isFast)
    {
        base.CompleteUpgrade(dataUpg, isFast);
        CurrentResource = BigInteger.Min(CurrentResource, GetMaxCapacitySlot());
        TryRunRestore();
        onUpdateCountRes.Raise(true);
        IsLastMerge = true;
    }

    public void StartAdeptWork()
    {
        IsFree = false;
        onUpdateCountRes.Raise(false);
    }

    public void ProcessAdeptWork(float delta, Adept adept)
    {
        if (adept.LevelUpgrade < maxLevelProcessAdept)
            return;

        maxLevelProcessAdept = adept.LevelUpgrade;
        onProcessWork.Raise(delta, this, adept);
    }

    public void HitOnCell() => onHitAdeptWork.Raise();

    public void CompleteAdeptWork(Adept? adeptWork)
    {
        IsFree = true;
        if (adeptWork is not null)
            DecrementCurrentCapacity(adeptWork);
        maxLevelProcessAdept = 0;
        if (IsEmpty)
        {
            AdeptFinishedMining();
            TryRunRestore();
        }
        else
        {
            StartAdeptWork();
        }
    }

    public void StopAdeptWork()
    {
        IsFree = true;
        maxLevelProcessAdept = 0;
        TryRunRestore();
        onUpdateCountRes.Raise(false);
    }

    public bool CanDropAtThis() => BonusDrops.CanDropBonusAt(LocationObject);

    public void InvokeDropBonusAtPos() => BonusDrops.DropBonus(LocationObject);

    protected override void OnMerge(MergeEntity anotherMerge, bool isAnother)
    {
        if (isAnother)
            return;

        EndMining();
        ((CellModel)anotherMerge).CurrentResource += CurrentResource;
        Player.SendEvent("merge_resource", new()
        {
            ["number_island"] = UseBuilding().OrderOpen,
            ["location"] = Player.MainGameEntity.LocationType,
            ["level"] = Value,
        });
    }

    protected override void OnChange(MergeEntity anotherMerge, bool isAnother)
    {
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
        if (IsLockMoveToEmpty)
            return true;

        EndMining();
        IsAdept = false;
        return false;
    }

    private BigInteger RestoreStep() => GetMaxCapacitySlot().FloatMultiply(restoreValue.ResourceRestoreFactor);

    private void RestoreResourceComplete(bool isRestoreCall, int countCall, bool stopManual, object? otherData)
    {
        var capacity = GetMaxCapacitySlot();
        var wasFull = CurrentResource >= capacity;
        CurrentResource = BigInteger.Min(CurrentResource + RestoreStep(), capacity);
        if (CurrentResource == capacity)
            timeProcessor.StopAction(RestoreResActionKey, forceStopRun: true);
        if (!wasFull)
            onUpdateCountRes.Raise(true);
        IsLockUpdate = false;
    }

    private void DecrementCurrentCapacity(Adept adept)
    {
        if (IsRemoved)
        {
            CurrentResource = 0;
            return;
        }

        var take = BigInteger.Clamp(adept.CurrentCapacity(), 0, CurrentResource);
        CurrentResource -= take;
        adept.AddResources(take);
        if (IsEmpty)
            UseBuilding().CaveMergeWorker.RemoveCaveCompleteRes(this);
        else
            onUpdateCountRes.Raise(true);
    }

    private void AdeptFinishedMining()
    {
        if (CanDropAtThis())
            InvokeDropBonusAtPos();
        UseBuilding().NotifyAdeptCompleteWork();
    }

    // The cave is leaving its place, and the adepts stay behind.
    private void EndMining()
    {
        foreach (var adept in UseBuilding().Adepts)
            adept.StopWorkOn(this);
        if (!IsFree)
            StopAdeptWork();
    }
}
