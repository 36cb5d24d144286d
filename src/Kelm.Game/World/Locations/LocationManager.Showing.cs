/*
 * Carries out the queued shows one at a time. Begin works on the head of the queue, which stays
 * there until Finish removes it, so a request made meanwhile only waits. A location still loaded
 * comes back through Return, a new one arrives in LoadLocationComplete. A show must reach Finish
 * exactly once, or the queue would stall or lose a request.
 */
using Kelm.Game.Data.Islands;

namespace Kelm.Game.World.Locations;

// The course of one show: load, leave the old location, select the new one.
public sealed partial class LocationManager
{
    private void Begin(Show show)
    {
        screenRoot.LoadingResource.SetActive(true);
        screenRoot.ClearEntityResource();
        if (FindLocation(show.Type) is { } loaded)
        {
            Return(loaded, show);
            return;
        }

        show.Scene.StartLoad(root => LoadLocationComplete(root, show));
        if (show.Scene.CurrentLoading is { IsDone: false } load)
            After(Wait.Until(() => load.IsDone), () => AbandonIfFailed(show));
    }

    /// <summary>
    /// Ends a show whose load is over without a scene. It must still be the head, or Finish would
    /// remove another show; the check is by reference because records compare by value, and a
    /// repeated request could pass for this one.
    /// </summary>
    private void AbandonIfFailed(Show show)
    {
        if (!show.Scene.IsLoadScene && shows.TryPeek(out var current) && ReferenceEquals(current, show))
            Finish();
    }

    private void LoadLocationComplete(Node rootObj, Show show)
    {
        var location = rootObj.GetInChildren<Location>(includeInactive: true)!;
        World.Add(rootObj.Parent!);
        location.LoadScene = show.Scene;
        location.SetCamera(Stage.Camera);
        loadedLocations.RemoveAll(other => !other.IsAlive);
        loadedLocations.Add(location);
        location.InitRootParam(show.Param);

        // A refusal leaves the old location selected. Without a root the comparison is null ==
        // false, which does not hold, so the location is shown.
        if (location.Root?.ConditionOpen() == false)
            Finish();
        else
            LeaveSelected(() => Select(location, isCheckOffer: !show.IsNew));
    }

    private void Return(Location location, Show show)
    {
        location.InitRootParam(show.Param);
        if (location == SelectLocation)
            Announce(location, isCheckOffer: false);
        else
            LeaveSelected(() => Select(location, isCheckOffer: false));
    }

    private void LeaveSelected(Action onLeft)
    {
        // The camera is shared, and a move on the old location would carry it off the new one.
        Tween.KillAll(Stage.Camera, complete: true);
        if (SelectLocation is { IsAlive: true } old)
            old.SetActive(false, onLeft);
        else
            onLeft();
    }

    private void Select(Location location, bool isCheckOffer)
    {
        SelectLocation = location;
        screenRoot.ClearEntityResource();
        location.SetActive(true);
        Announce(location, isCheckOffer);
    }

    private void Announce(Location location, bool isCheckOffer)
    {
        try
        {
            onShowLocation.Raise(location.LocationType);
            // The listeners are moved out before they are called, so one added during the call
            // waits for the next show.
            var waiting = new Signal<LocationType>();
            waiting.SwapWith(onShowLocationOne);
            waiting.Raise(location.LocationType);
            UpdateCurrentIslandIcon();
            if (isCheckOffer)
                CheckOffer();
        }
        finally
        {
            // Even if a listener throws, the show must leave the queue, or IsTravelling would stay
            // true.
            Finish();
        }
    }

    private void Finish()
    {
        shows.Dequeue();
        screenRoot.LoadingResource.SetActive(false);
        if (shows.TryPeek(out var next))
            Begin(next);
    }
}
