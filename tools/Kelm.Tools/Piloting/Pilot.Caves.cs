using System.Numerics;
using Kelm.Game.Core.Player;
using Kelm.Game.Merge.Model;

namespace Kelm.Tools.Piloting;

public sealed partial class Pilot
{
    /// <summary>
    /// Puts caves of these levels, as their badges read, on the open cells of the current island's board, in the board's
    /// order, each holding that share of what it can; a cell beyond the list keeps what it holds.
    /// </summary>
    public void PlaceCaves(IReadOnlyList<(int Level, double Share)> caves)
    {
        var island = Resolve<KelmPlayer>().CurrentBuilding ?? throw new PilotException("no island is open");
        var board = island.CaveMergeWorker;
        var cells = Enumerable.Range(0, board.CountCells).Where(cell => !island.IsCloseSlot(cell)).ToList();
        if (caves.Count > cells.Count)
            throw new PilotException($"the board has {cells.Count} open cells");
        if (caves.Any(cave => cave.Level < 1))
            throw new PilotException("a cave's level is 1 or more");
        if (caves.Any(cave => cave.Share is <= 0 or > 1))
            throw new PilotException("a cave holds more than nothing and at most all it can");

        foreach (var (cell, (level, share)) in cells.Zip(caves))
        {
            if (board.At(cell) is not null)
            {
                board.NotifyInjectModel(null, cell, true, true);
                board.RemoveCell(cell);
            }

            board.BuySlotInner(cell, level - 1, true, true);
            if (share < 1)
                Hold(board.At(cell)!, share);
        }

        Step();
    }

    // Only mining takes from a cave in the game, so its stock is set past its guard.
    private static void Hold(CellModel cave, double share)
    {
        var stock = BigInteger.Max(1, new BigInteger((double)cave.GetMaxCapacitySlot() * share));
        typeof(CellModel).GetProperty(nameof(CellModel.CurrentResource))!.SetValue(cave, stock);
        cave.TryRunRestore();
        cave.onUpdateCountRes.Raise(true);
    }
}
