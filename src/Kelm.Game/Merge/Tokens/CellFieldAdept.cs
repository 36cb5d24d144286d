using Kelm.Game.Merge.Model;
using Kelm.Game.Merge.Views;
using Kelm.Game.World.Islands;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Merge.Tokens;

/// <summary>The adept board's field, from which a token can also be thrown onto the island.</summary>
public sealed class CellFieldAdept(IEnumerable<CellContainerAdept> cells) : CellField<AdeptMergeModel>(cells)
{
    private LocationManager locationManager = null!;
    private CastleView? castleView;
    private bool isContainsThrow;

    [Inject]
    public void Construct(LocationManager locationManager) => this.locationManager = locationManager;

    /// <summary>Hands the draggable pieces to the island's view, among whose objects the location picks.</summary>
    public void JoinIsland()
    {
        // Not the selected object: by now that may be a part of the island.
        castleView = locationManager.SelectLocation?.FindLocationObject(ModelBuilding.LocationObjectId) as CastleView;
        if (castleView is null)
            return;

        foreach (var cell in Cells)
            cell.GetCellInner<CellInnerAdept>()?.MovePieceTo(castleView.AdeptsMovePartContainer);
    }

    /// <summary>The area takes its left and bottom edges and leaves its right and top ones to what lies beyond.</summary>
    public static bool IsOverThrowArea(Rect area, Vector2 point) =>
        point.X >= area.Min.X && point.X < area.Max.X && point.Y >= area.Min.Y && point.Y < area.Max.Y;

    protected override MergeWorker<AdeptMergeModel> GetMergeWorker() => ModelBuilding.AdeptMergeWorker;

    protected override string NameForMoving(int index) => $"Move_adept_{index}";

    protected override string NameForCell(int index) => $"Cell_adept_{index}";

    protected override void DetectValidCells(Vector2 position, Vector2 size)
    {
        isContainsThrow = MovePart is { CellContainer.CurrentModel.IsLockMoveOnField: false } part
            && castleView is not null
            && IsOverThrowArea(castleView.ThrowAdeptObject.WorldBounds, part.MoveRect.WorldPosition);
        if (!isContainsThrow)
            base.DetectValidCells(position, size);
    }

    protected override bool UpdateMovePart(MovingPartCell<AdeptMergeModel> movingPart)
    {
        if (!isContainsThrow || movingPart.CellContainer.CurrentModel is not { IsMoveOnField: false } token)
            return false;

        if (!ModelBuilding.AddAdept(false, token.LevelUpgrade, token))
            return false;

        token.MoveOnField();
        movingPart.MoveToBack(Vector2.Zero, isFast: true);
        return true;
    }
}
