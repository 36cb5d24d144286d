using Kelm.Game.Merge.Model;
using Kelm.Game.Merge.Views;

namespace Kelm.Game.Tutorial.Boards;

/// <summary>Two cells of a board whose pieces can be merged.</summary>
public sealed record BoardPair<T>(CellContainer<T> First, CellContainer<T> Second)
    where T : MergeEntity
{
    public T FirstPiece { get; } = First.CurrentModel!;

    public T SecondPiece { get; } = Second.CurrentModel!;

    /// <summary>One of the pieces is no longer in its cell.</summary>
    public bool IsBroken => !Holds(First, FirstPiece) || !Holds(Second, SecondPiece);

    /// <summary>The first such pair, in the order of the cells given.</summary>
    public static BoardPair<T>? Find(IEnumerable<CellContainer<T>> cells)
    {
        var filled = cells.Where(cell => cell is { CurrentModel: not null, MovingPart: not null }).ToList();
        return (
            from first in filled
            from second in filled
            where first != second && first.BuildModel == second.BuildModel
            where first.CurrentModel!.TryMerge(second.CurrentModel) == MergeState.Merge
            select new BoardPair<T>(first, second)).FirstOrDefault();
    }

    private static bool Holds(CellContainer<T> cell, T piece) => cell.IsAlive && ReferenceEquals(cell.CurrentModel, piece);
}
