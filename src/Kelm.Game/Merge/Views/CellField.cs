using Kelm.Game.Economy.Buildings;
using Kelm.Game.Merge.Model;

namespace Kelm.Game.Merge.Views;

/// <summary>The view of one merge board: its cells, and the one drag that may be under way on them.</summary>
public abstract partial class CellField<T> : Component
    where T : MergeEntity
{
    /// <summary>A merge has used up this piece; the controller takes it off the board.</summary>
    public readonly Signal<T> onRemoveModel = new();
    public readonly Signal<CellContainer<T>> onMergeComplete = new();

    protected CellField(IEnumerable<CellContainer<T>> cells)
    {
        Cells = [.. cells];
        for (var i = 0; i < Cells.Length; i++)
            Cells[i].Position = i;
        this.AddEach(Cells);
    }

    public CellContainer<T>[] Cells { get; }

    protected Building ModelBuilding { get; private set; } = null!;

    public void AddedModels(Building building)
    {
        ModelBuilding = building;
        foreach (var cell in Cells)
            cell.SetBuilding(building);
        GetMergeWorker().CountCells = Cells.Length;

        // Half a merge holds both the raised piece and the one that went into it.
        Listen(building.Player.SaveWorker.onBeforeSave, FinishDrop);
    }

    public void InjectModel(PiecePlacement placement) =>
        InjectModel((T?)placement.Piece, placement.Position, placement.IsUpdateData, placement.IsChangeEmptyState);

    /// <summary>Shows a change that the board's model made, which may come in the middle of a drag.</summary>
    public void InjectModel(T? model, int position, bool isUpdateView, bool isChangeEmptyState)
    {
        if (position >= Cells.Length)
            return;

        var cell = Cells[position];
        FinishDrop();
        if (model is null && movePart is not null && (cell == movePart.CellContainer || cell == highlightCell))
            Settle();

        cell.InjectModel(model, isUpdateView, isChangeEmptyState);
    }

    public void UpdateAllContainers()
    {
        foreach (var cell in Cells)
            cell.UpdateData();
    }

    public void UpdateCellState(int position, bool isChangeEmptyState)
    {
        if (!isChangeEmptyState)
            return;

        var cell = Cells[position];
        if (cell.CurrentModel is not null || !cell.IsEmptyState)
            cell.SetEmptyState(cell.CurrentModel is null);
    }

    /// <summary>Takes the empty look from every cell with a piece, and gives it to the first free one if none has it.</summary>
    public void UpdateCellStates(bool isChangeEmptyState)
    {
        if (!isChangeEmptyState)
            return;

        var isShown = Array.Exists(Cells, static cell => cell.IsEmptyState);
        foreach (var cell in Cells)
        {
            if (cell.CurrentModel is not null)
            {
                cell.SetEmptyState(false);
            }
            else if (!isShown)
            {
                cell.SetEmptyState(true);
                isShown = true;
            }
        }
    }

    public void LockAll(bool isLock)
    {
        foreach (var cell in Cells)
        {
            if (cell.MovingPart is { } part)
                part.IsLock = isLock;
        }
    }

    public void UpdateCellsEvents()
    {
        RemoveCellEvents();
        foreach (var cell in Cells)
        {
            cell.Named(NameForCell(cell.Position));
            cell.onMergeComplete.Add(MergeComplete);
            cell.onRemovedModel.Add(UpdateCellStates);
            if (cell.MovingPart is not { } part)
                continue;

            part.Named(NameForMoving(cell.Position));
            part.onStartMove.Add(StartMove);
            part.onMoveProcess.Add(MoveProcess);
            part.onCompleteMove.Add(EndMove);
            part.onBackToPlaceComplete.Add(BackToPlace);
            part.onInterrupted.Add(Settle);
        }
    }

    public void RemoveCellEvents()
    {
        foreach (var cell in Cells)
        {
            cell.onMergeComplete.Remove(MergeComplete);
            cell.onRemovedModel.Remove(UpdateCellStates);
            if (cell.MovingPart is not { } part)
                continue;

            part.onStartMove.Remove(StartMove);
            part.onMoveProcess.Remove(MoveProcess);
            part.onCompleteMove.Remove(EndMove);
            part.onBackToPlaceComplete.Remove(BackToPlace);
            part.onInterrupted.Remove(Settle);
        }
    }

    protected override void OnCreate() => UpdateCellsEvents();

    protected override void OnDisable() => Settle();

    protected abstract MergeWorker<T> GetMergeWorker();

    protected virtual string NameForMoving(int index) => $"Move_{index}";

    protected virtual string NameForCell(int index) => $"Cell_{index}";

    private void MergeComplete(CellContainer<T> cell) => onMergeComplete.Raise(cell);
}
