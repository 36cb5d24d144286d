using Kelm.Game.Core.Player;

namespace Kelm.Tools.Piloting;

public sealed partial class Pilot
{
    /// <summary>
    /// Puts full caves of these levels, as their badges read, on the open cells of the current island's board, in the
    /// board's order; a cell beyond the list keeps what it holds.
    /// </summary>
    public void PlaceCaves(IReadOnlyList<int> levels)
    {
        var island = Resolve<KelmPlayer>().CurrentBuilding ?? throw new PilotException("no island is open");
        var board = island.CaveMergeWorker;
        var cells = Enumerable.Range(0, board.CountCells).Where(cell => !island.IsCloseSlot(cell)).ToList();
        if (levels.Count > cells.Count)
            throw new PilotException($"the board has {cells.Count} open cells");
        if (levels.Any(level => level < 1))
            throw new PilotException("a cave's level is 1 or more");

        foreach (var (cell, level) in cells.Zip(levels))
        {
            if (board.At(cell) is not null)
            {
                board.NotifyInjectModel(null, cell, true, true);
                board.RemoveCell(cell);
            }

            board.BuySlotInner(cell, level - 1, true, true);
        }

        Step();
    }
}
