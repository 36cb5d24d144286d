/*
 * Decides from level, IDCell and the maximum whether two pieces merge or swap, with separate
 * answers for empty cells and closed tokens.
 */
namespace Kelm.Game.Merge.Model;

/// <summary>The answers that the two boards give through <see cref="IConditionMerge"/>.</summary>
public static class MergeRules
{
    /// <summary>
    /// The move lock is not checked here; CellModel.OnEmpty refuses the move instead.
    /// </summary>
    public static MergeState ForCaves(MergeEntity dragged, MergeEntity? target) =>
        target is null ? MergeState.Empty : MergeOrSwap(dragged, target);

    public static MergeState ForTokens(MergeEntity dragged, MergeEntity? target)
    {
        if (target is null)
            return dragged.IsLockMoveToEmpty ? MergeState.none : MergeState.Empty;
        return dragged.IsClosed || target.IsClosed ? MergeState.none : MergeOrSwap(dragged, target);
    }

    /// <summary>
    /// Pieces merge only if alike and both below the maximum, so two at the top level swap.
    /// </summary>
    private static MergeState MergeOrSwap(MergeEntity first, MergeEntity second) =>
        first.Value != second.Value || first.IDCell != second.IDCell || first.IsMax() || second.IsMax()
            ? MergeState.Change
            : MergeState.Merge;
}
