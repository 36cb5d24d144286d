/*
 * Picks the cave path a figure takes next by comparing the stock in each cave's current model.
 * FindPathToResource scans the paths twice: the fullest free cave proves that there is something
 * to mine, and a smaller one that still fills the adept then replaces it.
 */
using Kelm.Game.Economy.Adepts;
using Kelm.Game.World.Workers.Paths;

namespace Kelm.Game.World.Workers;

/// <summary>Which cave a figure goes to. Of equally good paths the earliest wins.</summary>
public static class CaveChoice
{
    /// <summary>The smallest free cave that fills the adept, or else the fullest free one.</summary>
    public static ChibikPath? FindPathToResource(ReadOnlySpan<ChibikPath> paths, Adept adept, bool isOnlyMainPath) =>
        FindPathToCellWithMaxCount(paths, isOnlyMainPath) is { } fullest
            ? FindPathToCellWithEnoughCount(paths, adept, isOnlyMainPath) ?? fullest
            : null;

    public static ChibikPath? FindPathToCellWithEnoughCount(ReadOnlySpan<ChibikPath> paths, Adept adept, bool isOnlyMainPath)
    {
        // With a capacity of 50 and 20 carried, the need is 30: of free caves holding 25, 40 and
        // 90, the 40 wins. If none holds 30 the answer is null, and FindPathToResource falls back
        // to the fullest.
        var need = adept.CurrentCapacity() - adept.CountResources;
        ChibikPath? best = null;
        foreach (var path in paths)
        {
            if (IsPathAvailable(path, isOnlyMainPath) && Stock(path) >= need && (best is null || Stock(path) < Stock(best)))
                best = path;
        }

        return best;
    }

    public static ChibikPath? FindPathToCellWithMaxCount(ReadOnlySpan<ChibikPath> paths, bool isOnlyMainPath)
    {
        ChibikPath? best = null;
        foreach (var path in paths)
        {
            if (IsPathAvailable(path, isOnlyMainPath))
                best = Fuller(best, path);
        }

        return best;
    }

    /// <summary>The fullest cave, taken or not.</summary>
    public static ChibikPath? FindPathToCellWithMaxCount(ReadOnlySpan<ChibikPath> paths)
    {
        ChibikPath? best = null;
        foreach (var path in paths)
        {
            // Taken caves count here, which gives a figure somewhere to queue when nothing is
            // free.
            if (path.Cell?.CurrentModel is not null)
                best = Fuller(best, path);
        }

        return best;
    }

    /// <summary>
    /// VisitCave sets IsAdept as a figure sets out, so a cave whose miner is still on the road is
    /// already taken.
    /// </summary>
    public static bool IsPathAvailable(ChibikPath path, bool isOnlyMainPath) =>
        (!isOnlyMainPath || path.IsMainPath) && path.Cell?.CurrentModel is { IsAdept: false, IsEmpty: false, IsFree: true };

    private static BigInteger Stock(ChibikPath path) => path.Cell!.CurrentModel!.CurrentResource;

    private static ChibikPath Fuller(ChibikPath? best, ChibikPath path) =>
        best is null || Stock(path) > Stock(best) ? path : best;
}
