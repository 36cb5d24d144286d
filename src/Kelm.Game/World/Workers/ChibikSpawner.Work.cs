using System.Runtime.CompilerServices;
using Kelm.Game.Economy.Adepts;
using Kelm.Game.Merge.Caves;
using Kelm.Game.Merge.Model;
using Kelm.Game.World.Workers.Figures;
using Kelm.Game.World.Workers.Paths;

namespace Kelm.Game.World.Workers;

// The work loop: out to a cave, mine it, and home with the load.
public partial class ChibikSpawner
{
    /// <summary>A figure that comes back empty-handed joins the road this many points in.</summary>
    private const int OffsetPointFromPrepare = 2;
    private const float UnloadSeconds = 1;

    private readonly Action<float, CellModel, Adept> processAdeptWork;

    public void SetMaxDistanceToPath()
    {
        var mainPaths = Array.FindAll(Roads.All, path => path.IsMainPath);
        var open = Array.FindAll(mainPaths, path => !ModelBuilding.IsCloseSlot(path.Cell!.Position));

        // With every plot closed, the figures must still get to the junction and the portal.
        var longest = (open.Length > 0 ? open : mainPaths).Max(TripLength);
        foreach (var path in Roads.All)
            path.MaxDistance = longest;
    }

    public IEnumerable<Wait> MoveChibiMain(AdeptView figure, bool isPassPrepare)
    {
        figure.ScaleDistance = 1;
        if (figure.AdeptModel.CountResources > 0)
        {
            yield return Wait.Frame;
            figure.ShowLoad(true);
            yield return Walk(Roads.ToCastle, figure);
            yield return Wait.For(MoveInCastle(figure));
        }
        else
        {
            yield return Walk(isPassPrepare ? Roads.ToPrepare : Roads.FromCastle, figure);
        }

        while (figure.IsActive)
        {
            if (FindNextPathCell(figure) is { } path)
                yield return Wait.For(MakeTrip(figure, path));
            yield return Wait.Frame;
        }
    }

    /// <summary>Banks the load, and walks out again to the junction.</summary>
    public virtual IEnumerable<Wait> MoveInCastle(AdeptView figure)
    {
        ModelBuilding.PrepareAddResource = figure.AdeptModel.CountResources;
        try
        {
            yield return Walk(Roads.CompleteToCastle, figure);
            NotifyAddRevenue(figure.IsView && !isKept);
            ModelBuilding.AddRevenueCave(figure.AdeptModel);
            figure.ShowLoad(false);

            // Unseen behind the door, it must not catch the taps that are meant for the storage.
            figure.SetTapAllow(false);
            yield return Wait.Seconds(UnloadSeconds);
            figure.SetTapAllow(true);

            if (FindNextPathCell(figure) is { } path)
                figure.ScaleDistance = TripLength(path) / Roads.FromCastle.MaxDistance;
            yield return Walk(Roads.FromCastle, figure);
        }
        finally
        {
            ModelBuilding.PrepareAddResource = 0;
        }
    }

    public void NotifyAddRevenue(bool isView) => onAddRevenue.Raise(isView);

    public void ProcessAdeptWork(float delta, CellModel cellModel, Adept adept)
    {
        if (MergeContainer.GetCellByPosition(cellModel.PositionInContainer) is { } cell
            && ReferenceEquals(cell.CurrentModel, cellModel))
        {
            cell.UpdateTime(delta, adept);
        }
    }

    /// <summary>A free cave if there is one, and else the fullest, to queue at.</summary>
    public ChibikPath? FindNextPathCell(AdeptView figure) =>
        CaveChoice.FindPathToResource(Roads.All, figure.AdeptModel, isOnlyMainPath: true)
        ?? CaveChoice.FindPathToCellWithMaxCount(Roads.All);

    protected static Wait Walk(ChibikPath path, AdeptView figure, int startOffset = 0) =>
        Wait.For(path.MoveChibiByPath(figure, startOffset: startOffset));

    private float TripLength(ChibikPath path) =>
        path.DistancePath() + Roads.FromCastle.DistancePath()
        + Vector2.Distance(path.Points[0].Position, Roads.FromCastle.Points[^1].Position);

    private IEnumerable<Wait> MakeTrip(AdeptView figure, ChibikPath first)
    {
        var adept = figure.AdeptModel;
        var cell = first.Cell!;
        var freed = new StrongBox<ChibikPath?>();
        for (var path = first; path is not null;)
        {
            cell = path.Cell!;
            freed.Value = null;
            yield return Wait.For(VisitCave(figure, path, cell, freed));
            if (freed.Value is { } other)
            {
                path = other;
                continue;
            }

            figure.WalkAnimation();
            figure.ShowLoad(true);
            path = adept.IsMaxRes ? null : CaveChoice.FindPathToResource(cell.PathFrom, adept, isOnlyMainPath: false);
        }

        yield return Walk(cell.PathBack, figure);
        if (adept.CountResources.IsZero)
        {
            yield return Walk(Roads.FromCastle, figure, OffsetPointFromPrepare);
            yield break;
        }

        yield return Walk(Roads.ToCastle, figure);
        yield return Wait.For(MoveInCastle(figure));
    }

    /// <summary>Mines the cave at the end of the path. When the cave was taken as the figure set out, it queues there,
    /// and when another cave comes free meanwhile it leaves the queue and puts that cave's path in <paramref name="freed"/>.</summary>
    private IEnumerable<Wait> VisitCave(AdeptView figure, ChibikPath path, CellContainerCave cell, StrongBox<ChibikPath?> freed)
    {
        var adept = figure.AdeptModel;
        CellModel? cave = null;
        var isQueue = !CaveChoice.IsPathAvailable(path, isOnlyMainPath: false);
        cell.CurrentModel?.IsAdept = true;
        try
        {
            yield return isQueue ? Wait.For(Queue(figure, path, freed)) : Walk(path, figure);
            cave = freed.Value is null ? cell.CurrentModel : null;
            if (cave is null)
                yield break;

            adept.StartAdeptWork(cave);
            cave.StartAdeptWork();
            figure.KyloAnimation();
            cave.onProcessWork.Add(processAdeptWork);
            while (ReferenceEquals(cell.CurrentModel, cave) && !cave.IsFree)
                yield return Wait.Frame;
            while (cell.MovingPart is { IsMove: true })
                yield return Wait.Frame;
        }
        finally
        {
            // Also when the routine is stopped: a figure that is called away must not leave its cave marked as taken.
            LeaveCave(adept, cell, cave);
        }
    }

    // The slowest adept can take an hour over a full cave: nobody waits behind it while another cave stands free.
    private IEnumerable<Wait> Queue(AdeptView figure, ChibikPath path, StrongBox<ChibikPath?> freed)
    {
        foreach (var step in path.MoveChibiByPath(figure))
        {
            if (figure.IsActive && CaveChoice.FindPathToResource(Roads.All, figure.AdeptModel, isOnlyMainPath: true) is { } free)
            {
                figure.HeldPoint?.ClearAdept();
                freed.Value = free;
                yield break;
            }

            yield return step;
        }
    }

    private void LeaveCave(Adept adept, CellContainerCave cell, CellModel? mined)
    {
        var present = cell.CurrentModel;
        present?.IsAdept = false;
        if (mined is null)
            return;

        adept.StopWorkOn(mined);
        mined.onProcessWork.Remove(processAdeptWork);
        if (!ReferenceEquals(present, mined))
            present?.onProcessWork.Remove(processAdeptWork);
        else if (!mined.IsFree)
            mined.StopAdeptWork();
    }
}
