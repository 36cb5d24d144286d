using Kelm.Game.Merge.Model;

namespace Kelm.Game.Economy.Rewards;

/// <summary>The rules that the rewards which give a cave have in common.</summary>
internal static class CaveGrant
{
    /// <summary>A won cave is never below the level at which caves are bought.</summary>
    public static int TrueLevel(CaveMergeWorker board, BigInteger level) => Math.Max(board.CurrentSpawnLevel, (int)level);

    public static bool IsFull(CaveMergeWorker board) => board.ModelsMerge.Count >= board.CountCells;

    public static void Place(CaveMergeWorker board, BigInteger level)
    {
        if (board.SetFreePositionSlot())
            board.AddSlotInFreePosition(TrueLevel(board, level));
    }
}
