using Kelm.Game.Data.Islands;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Islands;
using Kelm.Game.World.Objects;

namespace Kelm.Game.World.Locations;

/// <summary>The root of a map whose islands can be selected by their id, also from the other map.</summary>
public class SelectedLocationRoot : LocationRoot
{
    private const float ForcedZoomOutTime = 1.3f;

    /// <summary>The screen that was closed may not have been the island's, and then no zoom ever ends.</summary>
    private const float ZoomOutTimeout = 1;

    private SelectLocationParam? locationParam;
    private ZoomLocationObject? currentSelectObject;
    private bool isLockSelect;

    /// <summary>How far above an object a camera of the given size stands to show it.</summary>
    public Func<float, float> ViewRise { get; init; } = static _ => 5;

    public override void PreInit()
    {
        if (player.CurrentBuilding?.LocationObjectId is not { } id || GetLocationObjectById(id) is null)
            return;
        MoveCameraToObject(id, 0);
        if (locationParam is null)
            After(Wait.Frame, () => SelectIfFree(id, isFast: true));
    }

    public override void InitParam(IScreenParam? param) => locationParam = param as SelectLocationParam;

    public override void SetActive(bool isShow)
    {
        // The objects bind to their models as they start, which is after the first showing.
        if (isShow && locationParam is not null)
            After(Wait.Until(() => HasStarted), SelectObject);
    }

    public LocationObject? GetLocationObjectById(LocationObjectId id) => LocationObjects.Find(item => item.IDObject == id);

    public void SelectObject()
    {
        if (locationParam is not null)
            SelectLocationById(locationParam.ObjectId);
    }

    /// <summary>Selects an island, showing its map first if need be. The callback waits for the end of the zoom.</summary>
    public void SelectBuilding(Building building, Action? onCompleteSelect = null, bool isFast = false)
    {
        if (building.LocationType == player.MainGameEntity.SoftLocation)
        {
            SelectLocationObject(building.LocationObjectId, isFast);
            CallAtZoomEnd(onCompleteSelect);
            return;
        }

        // Scheduled on the manager: by then this root has gone with its scene.
        locationManager.onShowLocationOne.Add(_ => locationManager.After(Wait.Frame, () =>
        {
            if (locationManager.SelectLocation?.Root is not SelectedLocationRoot shown)
                return;
            shown.SelectLocationObject(building.LocationObjectId, isFast);
            shown.CallAtZoomEnd(onCompleteSelect);
        }));
        player.MainGameEntity.SetLocation(building.LocationType, isSoft: true);
    }

    public void SelectBuildingAfterMove(Building building, Action? onCompleteSelect = null, bool isFast = false) =>
        SelectBuilding(building, onCompleteSelect, isFast);

    /// <summary>Selects an island of this map. An open one is closed first; asking for that very one only closes it.</summary>
    public void SelectLocationObject(LocationObjectId id, bool isFast = false)
    {
        if (isLockSelect)
            return;
        if (Location.SelectObject is not ZoomLocationObject open)
        {
            SelectLocationById(id, isFast);
            root.Tutorial.BlockInput(false);
            return;
        }

        (isLockSelect, currentSelectObject) = (true, open);
        open.DeltaTimeZoom = isFast ? 0 : ForcedZoomOutTime;
        root.CloseLast(false);
        locationManager.After(Wait.Until(() => Location.SelectObject != open && open.ZoomEnded, ZoomOutTimeout), () =>
        {
            EndZoomCurrent();
            isLockSelect = false;
            if (IsAlive && id != open.IDObject)
                SelectIfFree(id, isFast);
        });
    }

    public void SelectLocationById(LocationObjectId id, bool isFast = false)
    {
        if (GetLocationObjectById(id) is not { } target)
            return;
        if (isFast)
            target.DeltaTimeZoom = 0;
        target.OnSelect(Vector2.Zero);
        target.DeltaTimeZoom = 1;
    }

    public void EndZoomCurrent() => currentSelectObject?.DeltaTimeZoom = 1;

    /// <summary>Does nothing, and does not call back, for an object that is not on this map.</summary>
    public void MoveCameraToObject(LocationObjectId id, float timeMove, Action? onComplete = null, bool isBlock = false)
    {
        if (GetLocationObjectById(id) is { } target)
        {
            var rise = ViewRise(Stage.Camera.Size);
            Location.MoveCameraToPoint(target.Node.WorldPosition + new Vector2(0, rise), timeMove, isBlock, onComplete);
        }
    }

    public void StartBuildForLocationObject(LocationObjectId id) =>
        (GetLocationObjectById(id) as CastleView)?.StartBuildCurrentCastle();

    private void SelectIfFree(LocationObjectId id, bool isFast)
    {
        if (Location.SelectObject is null)
            SelectLocationObject(id, isFast);
    }

    private void CallAtZoomEnd(Action? action)
    {
        if (action is not null && Location.SelectObject is ZoomLocationObject selected)
            selected.onZoomEnd.Add(action);
    }
}
