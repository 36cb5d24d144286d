using Kelm.Game.Core.Player;
using Kelm.Game.Core.Saves;
using Kelm.Game.Data.Boosts;
using Kelm.Game.Economy.Boosters;
using Kelm.Game.Economy.Buildings;

namespace Kelm.Game.Merge.Model;

/// <summary>One merge board of an island: its pieces, where the next one goes and the level at which it arrives.</summary>
public abstract partial class MergeWorker<T> : ISaveable
    where T : MergeEntity
{
    public const string CurrentSpawnLevelKey = "spawn_level";

    public readonly Signal<PiecePlacement> onInjectModel = new();

    /// <summary>A piece was bought or granted: whether views redraw it at once, and its position.</summary>
    public readonly Signal<bool, int> onBuySlot = new();
    public readonly Signal onUpgradeSlotLevel = new();
    public readonly Signal onCompleteBackMerge = new();

    /// <summary>A board view has come and told the board its cells.</summary>
    public readonly Signal onCellsKnown = new();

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

    /// <summary>The cell whose piece a pending upgrade reward will raise.</summary>
    public int PositionUpgradeSlot { get; set; }

    /// <summary>The view sets the number of all its cells; read, it leaves out the island's closed ones.</summary>
    public int CountCells
    {
        get => countCells - Building.CountClose;
        set
        {
            countCells = value;
            onCellsKnown.Raise();
        }
    }

    /// <summary>Whether a view has shown the board yet; before that, a full board cannot be told from one not laid out.</summary>
    public bool IsLaidOut => countCells > 0;

    protected Building Building { get; }

    protected KelmPlayer Player => Building.Player;

    private T? Template => template ??= Player.GetList<T>().Find(piece => IsOfThisIsland(piece) && !piece.IsCopy);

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

    /// <summary>Takes back the rule of a board view that has gone, which the pieces would otherwise keep alive.</summary>
    public void RemoveConditions(IConditionMerge conditionCell)
    {
        if (!ReferenceEquals(useCondition, conditionCell))
            return;

        useCondition = null;
        foreach (var piece in modelsMerge)
            piece.SetCondition(null);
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

    protected abstract T? CreateModel(int position);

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
}
