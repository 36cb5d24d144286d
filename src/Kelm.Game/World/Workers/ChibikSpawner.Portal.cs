/*
 * Sends the figures out through the back portal and reports when the last is gone.
 * MoveAllAdeptsToPortal starts one routine for each figure and one more that watches them all;
 * each figure removes itself at the gate, and the watcher then tells the building.
 */
using Kelm.Game.Merge.Caves;
using Kelm.Game.Ui.Adapt;
using Kelm.Game.World.Workers.Figures;

namespace Kelm.Game.World.Workers;

// Leaving for the next island.
public partial class ChibikSpawner
{
    private const float GatherSeconds = 0.5f;
    private const float PortalCloseSeconds = 0.9f;

    public void MoveAllAdeptsToPortal()
    {
        MergeContainer.HideUiOnAllCells();
        var gate = Roads.ToBackPortal.Points[0].MovePointChibik;
        // A list of its own, nearest to the gate first, so the watcher can still check figures
        // that have left the spawner.
        var order = chibcsRun.OrderBy(figure => Vector2.DistanceSquared(figure.Node.WorldPosition, gate)).ToList();
        foreach (var figure in order)
        {
            figure.ShowLoad(false);
            figure.IdleAnimation();
            figure.StartMove(MoveToBackPortal(figure));
        }

        ScreenScaler.Get.Run(ClosePortalBehind(order));
    }

    public IEnumerable<Wait> MoveToBackPortal(AdeptView figure)
    {
        figure.ScaleDistance = 1;
        yield return Wait.Seconds(GatherSeconds);
        yield return Walk(Roads.ToBackPortal, figure);
        Puff(figure);
        RemoveAdeptView(figure);
        SoundSpawn();
        // The same event as for an arrival, so its listeners hear departures too.
        onStartSpawnChibik.Raise();
    }

    // It waits for all of them, and so also ends for an island without figures.
    private IEnumerable<Wait> ClosePortalBehind(List<AdeptView> leaving)
    {
        yield return Wait.While(() => leaving.Exists(figure => figure.IsActive));
        yield return Wait.Seconds(PortalCloseSeconds);
        // The watcher runs on the screen scaler, so the spawner may be gone by the time it ends.
        if (IsAlive)
            ModelBuilding.CompleteMoveToPortal();
    }
}
