namespace Kelm.Game.Merge.Model;

/// <summary>What dropping a piece on a cell does.</summary>
public enum MergeState
{
    none = 0,
    Merge = 1,
    Change = 2,
    Empty = 3,
}
