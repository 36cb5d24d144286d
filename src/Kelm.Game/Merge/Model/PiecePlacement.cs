namespace Kelm.Game.Merge.Model;

/// <summary>A piece put into a board cell, or with no piece that cell emptied.</summary>
public readonly record struct PiecePlacement(MergeEntity? Piece, int Position, bool IsUpdateData, bool IsChangeEmptyState);
