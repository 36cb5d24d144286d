/*
 * Keeps the player's last move on a merge board and passes it on: a caller hands the result to
 * MoveMergeElement, which stores it and then raises onMoveMergeElement.
 */
namespace Kelm.Game.Core.Player;

public sealed partial class KelmPlayer
{
    public readonly Signal<MergeResult> onMoveMergeElement = new();
    public readonly Signal<GameMergeObjectType, int> onNewMergeObjectLevel = new();

    public enum MergeType
    {
        Slot = 0,
        Adept = 1,
    }

    public MergeResult LastMergeResult { get; private set; }

    public int MaxLevelAdeptInUse => 1;

    public void MoveMergeElement(MergeResult result)
    {
        // Stored before the signal, so a handler that reads LastMergeResult finds this move.
        LastMergeResult = result;
        onMoveMergeElement.Raise(result);
    }

    /// <summary>What the player last did with a piece of a merge board.</summary>
    public readonly record struct MergeResult(bool IsMove, bool IsCompleteMerge, MergeType Type)
    {
        public override string ToString() => $"IsMove: {IsMove}, IsCompleteMerge: {IsCompleteMerge}, Type: {Type}";
    }
}
