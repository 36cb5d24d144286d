/*
 * Decides whether a full storage lies far enough up or down the map to deserve a pointer, and
 * moves the camera there on a press. CheckConditionShow does the search and stores the island and
 * the direction; SetVisible and OnPointerDown only read what it stored. Init must therefore come
 * first, to fetch the buildings, and a check must come before the icon is shown.
 */
using Kelm.Game.Core.Player;
using Kelm.Game.Data.Islands;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.World.Locations;
using Kelm.Game.World.Objects;

namespace Kelm.Game.Ui.Hud.Corner;

/// <summary>Points up or down the map to a full storage that is out of sight. A press brings the camera to it.</summary>
public sealed partial class ToGoldIcon : Component, IBottomActivity, IPressTarget
{
    private const float DetectDistance = 14;
    private const float SidewaysSlack = 0.1f;
    private const float MoveSeconds = 0.2f;

    private static readonly Vector2 AboveIsland = new(0, 5);

    private KelmPlayer kelmPlayer = null!;
    private LocationManager locationManager = null!;
    private List<Building> buildings = [];
    private LocationObject? currentObject;
    private bool isToUp;

    public bool IsShow => icon.Node.ActiveSelf;

    /// <summary>The last island of the map whose storage is full.</summary>
    public LocationObjectId CheckLocationId { get; private set; }

    [Inject]
    public void Construct(KelmPlayer kelmPlayer, LocationManager locationManager) =>
        (this.kelmPlayer, this.locationManager) = (kelmPlayer, locationManager);

    public void Init()
    {
        arrowUp.SlideToY(0, 1).Yoyo();
        arrowDown.SlideToY(0, 1).Yoyo();
        lightIcon.ScaleTo(1.2f, 1.5f).Yoyo();
        buildings = kelmPlayer.GetList<Building>();
    }

    public bool CheckConditionShow()
    {
        (currentObject, isToUp) = (null, false);
        // Outside the main current map there is no candidate. FindLast makes the last match in
        // list order win, even if an earlier one is nearer to the camera.
        var full = kelmPlayer.MainGameEntity.IsMainCurrent
            ? buildings.FindLast(static building => building.IsDisplayed && building.CurrentRevenue > 0 && building.IsMaxCapacity)
            : null;
        // This is set before the tests below, so it can name an island although the method returns
        // false.
        CheckLocationId = full?.LocationObjectId ?? default;
        // An object selected on the map also rules the hint out.
        if (full is null || locationManager.SelectLocation is not { SelectObject: null } map)
            return false;
        if (map.FindLocationObject(CheckLocationId) is not { } island)
            return false;

        // With an island at Y 30 and the camera at 20, rise is 30 + 5 - 20 = 15, beyond 14, so the
        // arrow points up. At exactly 14 the hint stays away. The camera must also be within 0.1
        // of its initial X.
        var rise = island.Node.WorldPosition.Y + AboveIsland.Y - map.CameraPosition.Y;
        if (MathF.Abs(rise) <= DetectDistance || MathF.Abs(map.CameraPosition.X - map.InitCameraPosition().X) >= SidewaysSlack)
            return false;

        (currentObject, isToUp) = (island, rise > 0);
        return true;
    }

    public void SetVisible(bool isShow)
    {
        lightIcon.Node.SetActive(isShow);
        icon.Node.SetActive(isShow);
        emptyGraphic.Enabled = isShow;
        // The direction comes from the latest check, so at most one arrow is on.
        arrowUp.Node.SetActive(isShow && isToUp);
        arrowDown.Node.SetActive(isShow && !isToUp);
    }

    public void OnPointerDown(Pointer pointer)
    {
        // The island may have gone since the last check, and a failed check leaves null here.
        if (currentObject is { IsAlive: true } && locationManager.SelectLocation is { } map)
            map.MoveCameraToPoint(currentObject.Node.WorldPosition + AboveIsland, MoveSeconds, isBlock: true);
    }
}
