/*
 * Locks input, resets the view of the displayed buildings and sends the camera to the one that
 * opens first. It then moves up to the portal while a frame loop completes the buildings one by
 * one, and StepEnd unlocks input.
 */
using Kelm.Game.Data.Islands;
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Travel;

/// <summary>Tours a finished map from its first island up to the portal, marking the islands as done on the way.</summary>
public sealed class LastIslandMoveCamera : TutorialStepGraph
{
    public float TimeMoveDown { get; init; }

    public float TimeMoveUp { get; init; }

    /// <summary>The seconds from one island's mark to the next.</summary>
    public float PerTimeActivate { get; init; }

    public override bool StepStart(TutorialController controller, TutorialParamDefault param)
    {
        controller.BlockInput(true);
        return true;
    }

    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param)
    {
        // A fixed list keeps the index next valid over the many frames of the tour.
        var buildings = kelmPlayer.GetDisplayedBuildings().ToList();
        foreach (var building in buildings)
        {
            building.DisableView();
            if (building.OrderOpen == 1)
                MoveTo(building.LocationObjectId, TimeMoveDown);
        }

        // The extra tenth lets the move down finish before the move up begins.
        yield return Wait.Seconds(TimeMoveDown + 0.1f);
        MoveTo(LocationObjectId.LastPortal, TimeMoveUp);
        // Starting at a full interval marks the first island at once. With 3 seconds up and 0.5
        // between marks, about six islands get theirs.
        var (sinceMark, next) = (PerTimeActivate, 0);
        for (var left = TimeMoveUp; left > 0; left -= Stage.DeltaTime)
        {
            sinceMark += Stage.DeltaTime;
            if (sinceMark >= PerTimeActivate && next < buildings.Count)
            {
                buildings[next++].SetComplete(isOnlyNotify: true);
                sinceMark = 0;
            }

            yield return Wait.Frame;
        }
    }

    public override void StepEnd(TutorialController controller, TutorialParamDefault param) => controller.BlockInput(false);

    /// <summary>
    /// Does nothing without a selected location or such an island; the waits in RunStep last just
    /// as long.
    /// </summary>
    private void MoveTo(LocationObjectId id, float seconds)
    {
        if (locationManager.SelectLocation is { } location && location.FindLocationObject(id) is { } target)
            location.MoveCameraToPoint(target.Node.WorldPosition, seconds, isBlock: true);
    }
}
