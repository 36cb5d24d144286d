/*
 * Keeps the drawn cave board in step with its building's merge model. On start it subscribes to
 * the field and to the building's worker, then draws the caves the model already holds. From then
 * on a removal in the field is passed to the worker, while caves placed or bought there come back
 * as signals to be drawn or flown in. A cave's PositionInContainer is its index in Caves, which
 * ties model to view.
 */
using Kelm.Game.Data;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Events.Dig;
using Kelm.Game.Merge.Model;
using Kelm.Game.Ui.Adapt;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Merge.Caves;

/// <summary>Binds an island's cave board to its model, and is the rule by which its caves merge.</summary>
public sealed partial class MergeContainer : Component, IConditionMerge
{
    private MainGameData data = null!;
    private ScreenRoot root = null!;

    /// <summary>Set by the island's view before the board starts.</summary>
    public Building ModelBuilding { get; set; } = null!;

    private CaveMergeWorker Board => ModelBuilding.CaveMergeWorker;

    [Inject]
    public void Construct(MainGameData data, ScreenRoot root) => (this.data, this.root) = (data, root);

    public MergeState IsCanMerge(MergeEntity cellModel1, MergeEntity? cellModel2) => MergeRules.ForCaves(cellModel1, cellModel2);

    public void UpdateData() => Field.UpdateAllContainers();

    /// <summary>
    /// Gives null for a position off the board, negative ones included, so callers test the result
    /// rather than the range.
    /// </summary>
    public CellContainerCave? GetCellByPosition(int pos) => Caves.ElementAtOrDefault(pos);

    public void HideUiOnAllCells()
    {
        foreach (var cell in Caves)
            cell.HideUI();
    }

    /// <summary>Puts the views away before the island's scene goes; the caves themselves are mined on.</summary>
    public void SaveSlots()
    {
        Field.Settle();
        Field.RemoveCellEvents();
        foreach (var cell in Caves)
            cell.RemoveInner();
    }

    /// <summary>
    /// Undoes SaveSlots in reverse: the inner views are built first, and the cell events are
    /// attached last.
    /// </summary>
    public void ReturnSlots()
    {
        var template = data.GetResourceOfEntity<Func<CellInnerCave>>(ModelBuilding.GetTrueId(), ModelResourceType.SlotInner);
        foreach (var cell in Caves)
            cell.CreateInner(template);
        Field.UpdateCellsEvents();
    }

    protected override void OnStart()
    {
        Listen(Field.onRemoveModel, RemoveModelFromField);
        Listen(Field.onMergeComplete, MergeComplete);
        Board.AddConditions(this);
        Listen(Board.onInjectModel, InjectModel);
        Listen(Board.onBuySlot, BuySlot);
        Field.AddedModels(ModelBuilding);
        AddRestoredCells();
        Field.UpdateCellStates(true);
        if (!ModelBuilding.IsSpawnCavesOnInit)
            return;

        // Runs once the listeners and restored caves are in place, so a cave announced during the
        // call is heard here.
        ModelBuilding.TryRunSpawnNextSlot();
        ModelBuilding.IsSpawnCavesOnInit = false;
    }

    /// <summary>
    /// The rule is withdrawn because the building's worker can outlive this view; the null check
    /// covers a board destroyed before it got a building.
    /// </summary>
    protected override void OnDestroy() => ModelBuilding?.CaveMergeWorker.RemoveConditions(this);

    private void AddRestoredCells()
    {
        // Unlocking lets the cave's skin be drawn, and the first-update mark makes it play its
        // appearance.
        foreach (var cave in Board.ModelsMerge)
        {
            (cave.IsFirstUpdate, cave.IsLockUpdate) = (true, false);
            Field.InjectModel(cave, cave.PositionInContainer, true, true);
        }

        UpdateData();
    }

    /// <summary>
    /// A placement without a piece empties its cell; the mined-out flight follows only for a
    /// selected building.
    /// </summary>
    private void InjectModel(PiecePlacement placement)
    {
        Field.InjectModel(placement);
        if (placement.Piece is null && ModelBuilding.IsSelect && GetCellByPosition(placement.Position) is { } cell)
            ShowMinedOut(cell.Node.WorldPosition);
    }

    private void RemoveModelFromField(CellModel model) => Board.RemoveCell(model.PositionInContainer);

    /// <summary>
    /// The position must be on the board, since Caves is indexed directly. When the flag is true,
    /// the cave shows at once, with neither flight nor shovels.
    /// </summary>
    private void BuySlot(bool isShovelNotAdd, int positionAdded)
    {
        Field.UpdateCellStates(true);
        NewCaveCounted(Caves[positionAdded]);
        if (isShovelNotAdd)
        {
            // A granted cave is filled up only after its last level was drawn.
            Caves[positionAdded].UpdateResourcesCount(true);
            return;
        }

        FlyBoughtCave(Caves[positionAdded]);
        if (ModelBuilding.Player.GetOneEntity<ArtifactEventEntity>() is { IsEventRunning: true } dig)
            ScreenScaler.Get.Run(FlyShovel(dig));
    }
}
