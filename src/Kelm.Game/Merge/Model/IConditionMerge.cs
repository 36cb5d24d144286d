namespace Kelm.Game.Merge.Model;

/// <summary>The merge rule of a board.</summary>
public interface IConditionMerge
{
    /// <summary>The answer for moving the first piece onto the cell that holds the second, or none. Changes nothing.</summary>
    MergeState IsCanMerge(MergeEntity mergeEntity1, MergeEntity? mergeEntity2);

    /// <summary>A piece was added to or removed from the board.</summary>
    void UpdateData();
}
