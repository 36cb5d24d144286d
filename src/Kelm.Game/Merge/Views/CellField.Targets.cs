using Kelm.Game.Merge.Model;

namespace Kelm.Game.Merge.Views;

// Which cell the held piece would be dropped on, and the marks that say so.
public abstract partial class CellField<T>
{
    private readonly List<CellContainer<T>> testCells = [];
    private CellContainer<T>? highlightCell;

    // The held figure lies mostly over its own cell: a drop there is a change of mind, not a refusal.
    private bool isOverHome;

    public void ClearHighlights()
    {
        foreach (var cell in Cells)
            ClearHighlight(cell);
    }

    protected virtual bool ConditionDetectValid(CellContainer<T> cell) => cell.MovingPart != movePart;

    /// <summary>Gathers the cells touched by the middle, a corner or the middle of a side of the held figure.</summary>
    protected virtual void DetectValidCells(Vector2 position, Vector2 size)
    {
        foreach (var cell in Cells)
        {
            if (cell.MovingPart is null || !ConditionDetectValid(cell))
                continue;

            var area = AreaOf(cell);
            if (Samples(position.X, size.X, area.Min.X, area.Max.X) && Samples(position.Y, size.Y, area.Min.Y, area.Max.Y))
                testCells.Add(cell);
        }
    }

    /// <summary>The part of the board's plane that belongs to the cell.</summary>
    private static Rect AreaOf(CellContainer<T> cell) => Rect.Around(cell.GetPositionCell(), cell.GetRectCell().Size);

    private static float Overlap(Rect held, CellContainer<T> cell)
    {
        var area = AreaOf(cell);
        var overlap = Vector2.Min(held.Max, area.Max) - Vector2.Max(held.Min, area.Min);
        return overlap is { X: > 0, Y: > 0 } ? overlap.X * overlap.Y : 0;
    }

    private static bool Samples(float middle, float length, float min, float max)
    {
        for (var step = -1; step <= 1; step++)
        {
            var point = middle + (step * length / 2);
            if (point >= min && point < max)
                return true;
        }

        return false;
    }

    private static void ClearHighlight(CellContainer<T> cell)
    {
        if (cell.MovingPart is { IsHighlight: true } part)
            part.SetHighlight(false, false, false);
    }

    private void FindTarget(Vector2 position, Vector2 size)
    {
        testCells.Clear();
        DetectValidCells(position, size);
        DetectHighlightCells(position, size);

        // A cell that would send the piece back is no target, so that what is lit is what the drop does.
        if (highlightCell is not null && IsRefusedBy(highlightCell))
            highlightCell = null;
    }

    private bool IsRefusedBy(CellContainer<T> cell) =>
        (cell.CurrentModel is null && dragged!.IsLockMoveToEmpty) || dragged!.TryMerge(cell.CurrentModel) == MergeState.none;

    /// <summary>The cell that the held figure covers most, unless that is the one it came from.</summary>
    private void DetectHighlightCells(Vector2 position, Vector2 size)
    {
        highlightCell = null;
        var held = Rect.Around(position, size);
        var best = Overlap(held, movePart!.CellContainer);
        isOverHome = best > 0;
        foreach (var cell in testCells)
        {
            var area = Overlap(held, cell);
            if (area > best)
                (highlightCell, best, isOverHome) = (cell, area, false);
        }
    }

    private void SetHighlightsOnMove()
    {
        foreach (var cell in Cells)
        {
            if (cell.MovingPart is not { } part || part == movePart)
                continue;

            var isPartner = cell.CurrentModel?.TryMerge(dragged) == MergeState.Merge;
            var isTarget = cell == highlightCell;
            if (isPartner || isTarget)
                part.SetHighlight(true, isPartner && isTarget, !isPartner);
            else
                ClearHighlight(cell);
        }
    }
}
