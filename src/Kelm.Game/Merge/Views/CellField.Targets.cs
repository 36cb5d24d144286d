using Kelm.Game.Merge.Model;

namespace Kelm.Game.Merge.Views;

// Which cell the held piece would be dropped on, and the marks that say so.
public abstract partial class CellField<T>
{
    private readonly List<CellContainer<T>> testCells = [];
    private CellContainer<T>? highlightCell;

    public void ClearHighlights()
    {
        foreach (var cell in Cells)
            ClearHighlight(cell);
    }

    protected virtual bool ConditionDetectValid(CellContainer<T> cell) => cell.MovingPart != movePart;

    /// <summary>Gathers the cells touched by the middle, a corner or the middle of a side of the held piece.</summary>
    protected virtual void DetectValidCells(Vector2 position, Vector2 size)
    {
        foreach (var cell in Cells)
        {
            if (cell.MovingPart is not { } part || !ConditionDetectValid(cell))
                continue;

            var min = cell.GetPositionCell() - (part.MoveRect.Size / 2);
            var max = min + cell.GetRectCell().Size;
            if (Samples(position.X, size.X, min.X, max.X) && Samples(position.Y, size.Y, min.Y, max.Y))
                testCells.Add(cell);
        }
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
        if (highlightCell is { CurrentModel: null } && dragged!.IsLockMoveToEmpty)
            highlightCell = null;
    }

    private void DetectHighlightCells(Vector2 position, Vector2 size)
    {
        highlightCell = null;
        var best = 0f;
        foreach (var cell in testCells)
        {
            var corner = cell.GetPositionCell();
            var overlap = Vector2.Min(position + size, corner + cell.MovingPart!.MoveRect.Size) - Vector2.Max(position, corner);
            if (overlap is { X: > 0, Y: > 0 } && overlap.X * overlap.Y > best)
                (highlightCell, best) = (cell, overlap.X * overlap.Y);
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
