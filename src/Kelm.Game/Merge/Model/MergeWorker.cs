using Kelm.Game.Core.Player;
using Kelm.Game.Core.Saves;
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Islands;
using Kelm.Game.Economy.Boosters;
using Kelm.Game.Economy.Buildings;

namespace Kelm.Game.Merge.Model;

/// <summary>One merge board of an island: its pieces, where the next one goes and the level at which it arrives.</summary>
public abstract class MergeWorker<T> : ISaveable
    where T : MergeEntity
{
    public const string CurrentSpawnLevelKey = "spawn_level";

    public readonly Signal<PiecePlacement> onInjectModel = new();

    /// <summary>A piece was bought or granted: whether views redraw it at once, and its position.</summary>
    public readonly Signal<bool, int> onBuySlot = new();
    public readonly Signal onUpgradeSlotLevel = new();
    public readonly Signal onCompleteBackMerge = new();

    private readonly List<T> modelsMerge = [];
    private IConditionMerge? useCondition;
    private T? template;
    private int countCells;

    protected MergeWorker(Building building)
    {
        Building = building;
        Player.onAllCopiesRestored.Add(GetSaveCells);
        building.onCompleteUpgrade.Add(CheckIncreaseSpawnSlotLevel);
        DiscountWorker = (DiscountWorker)Player.GetBoosterWorker(TypeBooster.Discount);
        Player.SaveWorker.AddSaveable(this);
    }

    public IReadOnlyList<T> ModelsMerge => modelsMerge;

    public DiscountWorker DiscountWorker { get; }

    public int CurrentSpawnLevel { get; private set; }

    /// <summary>The free cell found by the last <see cref="SetFreePositionSlot"/>, or -1.</summary>
    public int FreePositionSlot { get; private set; } = -1;

    /// <summary>The cell whose piece a pending upgrade reward will raise.</summary>
    public int PositionUpgradeSlot { get; set; }

    /// <summary>The view sets the number of all its cells; read, it leaves out the island's closed ones.</summary>
    public int CountCells
    {
        get => countCells - Building.CountClose;
        set => countCells = value;
    }

    protected Building Building { get; }

    protected KelmPlayer Player => Building.Player;

    private T? Template => template ??= Player.GetList<T>().Find(piece => IsOfThisIsland(piece) && !piece.IsCopy);

    public abstract BigInteger PriceBuySlot(bool isUseDiscount = true, int level = -1, int addCount = 0);

    /// <summary>Whether the board holds a level it never held before; true once for each record.</summary>
    public virtual bool IsMaxLevelMerge() => false;

    public virtual int GetMaxLevel() => 0;

    public virtual string NameSaveGroup() => $"merge_worker_{Building.GetId()}";

    public virtual void ProcessSave(SaveItemsGroup saveGroup) => saveGroup.Set(CurrentSpawnLevelKey, CurrentSpawnLevel);

    public virtual void ProcessRestore(SaveItemsGroup saveGroup) =>
        CurrentSpawnLevel = saveGroup.GetItem(CurrentSpawnLevelKey).GetInt();

    public void FirstInitSave()
    {
        // A new board starts empty; a saved one has collected its pieces by now.
    }

    public T? At(int position)
    {
        foreach (var piece in modelsMerge)
        {
            if (piece.PositionInContainer == position)
                return piece;
        }

        return null;
    }

    public bool IsBuySlot(int position) => At(position) is not null;

    public void AddConditions(IConditionMerge conditionCell)
    {
        useCondition = conditionCell;
        foreach (var piece in modelsMerge)
            piece.SetCondition(conditionCell);
    }

    public T? AddModel(int position, bool isInjectModel, bool isUpdateData, bool isChangeEmptyState)
    {
        if (At(position) is { } present)
            return present;
        if (CreateModel(position) is not { } piece)
            return null;

        modelsMerge.Add(piece);
        piece.SetCondition(useCondition);
        piece.UpdatePositionInContainer(position);
        if (isInjectModel)
            NotifyInjectModel(piece, position, isUpdateData, isChangeEmptyState);
        useCondition?.UpdateData();
        return piece;
    }

    public void NotifyInjectModel(T? cellModel, int position, bool isUpdateData, bool isChangeEmptyState) =>
        onInjectModel.Raise(new PiecePlacement(cellModel, position, isUpdateData, isChangeEmptyState));

    public void NotifyCompleteBackMerge() => onCompleteBackMerge.Raise();

    public void RemoveCell(int position)
    {
        if (At(position) is not { } piece)
            return;

        Player.RemoveUsedEntity(piece);
        modelsMerge.RemoveAll(each => ReferenceEquals(each, piece));
        useCondition?.UpdateData();
        CheckIncreaseSpawnSlotLevel();
    }

    public bool SetFreePositionSlot()
    {
        for (FreePositionSlot = 0; FreePositionSlot < countCells; FreePositionSlot++)
        {
            if (!IsBuySlot(FreePositionSlot) && AdditionalConditionForFreeSlot(FreePositionSlot))
                return true;
        }

        FreePositionSlot = -1;
        return false;
    }

    /// <summary>Grants a piece into the cell that <see cref="SetFreePositionSlot"/> found.</summary>
    public void AddSlotInFreePosition(int level)
    {
        if (FreePositionSlot != -1)
            BuySlotInner(FreePositionSlot, level, true, true);
    }

    public BigInteger PriceBuySlotNext() => PriceBuySlot(true, CurrentSpawnLevel, 1);

    public BigInteger LeftPriceBuySlot() => BigInteger.Max(0, PriceBuySlot() - Player.GetValue(Building.SpendCurrencyType));

    public CanSlotBuy IsCanBuySlot(bool isSetFreePos = true)
    {
        if (!Player.IsCanBuySlot)
            return new CanSlotBuy(IsCanBuy: false, IsEnoughPlace: true);

        if (isSetFreePos)
            SetFreePositionSlot();
        var isEnoughPlace = countCells > 0 && Template is not null && (FreePositionSlot != -1 || CanRaiseLowest());
        return new CanSlotBuy(LeftPriceBuySlot().IsZero, isEnoughPlace);
    }

    public bool BuySlotInCell(bool isUpdateData, bool isChangeEmptyData)
    {
        if (!IsCanBuySlot().Full)
            return false;

        // Whoever hears of the debit may look for a free cell again.
        var position = FreePositionSlot;
        Player.Decrement(PriceBuySlot(), Building.SpendCurrencyType);
        if (Building.LocationObjectId == LocationObjectId.InventorTower)
            Building.AddEnergyForOpen(SourceEnergy.Resource);
        BuySlotInner(position, -1, isUpdateData, isChangeEmptyData);
        return true;
    }

    /// <summary>
    /// Places a piece without payment. Position -1 stands for a full board and raises its lowest piece instead; level -1 is
    /// a purchase, which arrives at the spawn level.
    /// </summary>
    public void BuySlotInner(int cellPosition, int levelUpgrade, bool isUpdateData, bool isChangeEmptyData)
    {
        var price = PriceBuySlot();
        var piece = cellPosition == -1 ? Lowest() : AddModel(cellPosition, true, isUpdateData, isChangeEmptyData);
        if (piece is null)
            return;

        if (cellPosition == -1)
            Raise(piece, 1);
        CompleteBuySlot(price, piece, cellPosition, levelUpgrade, isUpdateData);
        onBuySlot.Raise(isUpdateData, piece.PositionInContainer);
    }

    public List<T>? FindTwoMergedModels()
    {
        foreach (var first in modelsMerge)
        {
            foreach (var second in modelsMerge)
            {
                if (first != second && first.TryMerge(second) == MergeState.Merge)
                    return [first, second];
            }
        }

        return null;
    }

    /// <summary>Keeps a nearly full board of all different levels playable: new pieces then match its lowest.</summary>
    public void CheckIncreaseSpawnSlotLevel()
    {
        if (CountCells != modelsMerge.Count + 1 || Lowest() is not { } lowest || lowest.LevelUpgrade <= CurrentSpawnLevel)
            return;
        if (modelsMerge.DistinctBy(piece => piece.LevelUpgrade).Count() == modelsMerge.Count)
            DirectSetSpawnLevel(lowest.LevelUpgrade);
    }

    public void DirectIncreaseSpawnLevel() => DirectSetSpawnLevel(CurrentSpawnLevel + 1);

    public void DirectSetSpawnLevel(int level)
    {
        SetCurrentSpawnLevel(level);
        OnLevelMoreThanSpawnLevel();
        onUpgradeSlotLevel.Raise();
    }

    public void SetCurrentSpawnLevel(int level) =>
        CurrentSpawnLevel = Template is { } top ? Math.Min(level, top.MaxValue - 1) : level;

    protected static void Raise(T piece, int levels)
    {
        for (var i = 0; i < levels; i++)
            piece.UpgradeLevel();
    }

    protected abstract T? CreateModel(int position);

    protected abstract void CompleteBuySlot(
        BigInteger priceSlot, T model, int cellPosition, int levelUpgrade, bool isFromFreePlace);

    protected virtual bool AdditionalConditionForFreeSlot(int indexSlot) => true;

    protected virtual void OnLevelMoreThanSpawnLevel()
    {
    }

    private void GetSaveCells()
    {
        foreach (var piece in Player.GetList<T>().Where(each => IsOfThisIsland(each) && each.IsCopy))
            AddModel(piece.PositionInContainer, false, true, true);
    }

    private bool IsOfThisIsland(T piece) => piece.LocationObject == Building.LocationObjectId;

    private T? Lowest() => modelsMerge.MinBy(piece => piece.LevelUpgrade);

    // A full board takes a purchase only when the player has no move left on it.
    private bool CanRaiseLowest()
    {
        if (Lowest() is not { } lowest || lowest.Value + 1 + CurrentSpawnLevel > lowest.MaxValue)
            return false;
        return useCondition is null
            || modelsMerge.Count < 2
            || (!modelsMerge.Exists(piece => piece.IsClosed) && FindTwoMergedModels() is null);
    }

    public readonly record struct CanSlotBuy(bool IsCanBuy, bool IsEnoughPlace)
    {
        public bool Full => IsCanBuy && IsEnoughPlace;
    }
}
