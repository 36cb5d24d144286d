using Kelm.Game.Core.Currencies;
using Kelm.Game.Core.Loading;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data;
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Economy.Boosters;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Objects;

namespace Kelm.Game.World.Locations;

/// <summary>Owns the world: loads, shows and leaves locations, one at a time, and tells the game when one is shown.</summary>
public sealed partial class LocationManager : Component
{
    private const float ZoomOutPatience = 2;

    public readonly Signal<LocationType> onShowLocation = new();

    /// <summary>Its listeners hear of the next show only.</summary>
    public readonly Signal<LocationType> onShowLocationOne = new();

    private readonly List<Location> loadedLocations = [];
    private readonly Queue<Show> shows = new();
    private KelmPlayer player = null!;
    private MainGameData data = null!;
    private ScreenRoot screenRoot = null!;
    private bool isZoomingOut;

    /// <summary>The parent of every location.</summary>
    public required Node World { get; init; }

    public Location? SelectLocation { get; private set; }

    /// <summary>The player is on the way to a location, so nothing unasked may open.</summary>
    public bool IsTravelling => isZoomingOut || shows.Count > 0;

    public bool IsLockChangeStrangeThings { get; set; }

    /// <summary>While set, no pinch begins.</summary>
    public bool IsLockZoom { get; set; }

    /// <summary>The location that will be showing once every pending show is done.</summary>
    private LocationType? Destination => shows.Count > 0 ? shows.Last().Type : SelectLocation?.LocationType;

    [Inject]
    public void StartLoad(KelmPlayer player, MainGameData data, ScreenRoot screenRoot)
    {
        (this.player, this.data, this.screenRoot) = (player, data, screenRoot);
        Listen(((SpeedWorker)player.GetBoosterWorker(TypeBooster.SpeedUp)).onSpeedUp, SpeedUp);
        Listen(player.MainGameEntity.onChangeLocation, ChangeToNewLocation);
        Listen(player.onChangeIcon, UpdateCurrentIslandIcon);
        WireEventStartScreens();
    }

    /// <summary>Shows a location once the shows asked for before it are done; false when there is nothing to do.</summary>
    /// <param name="isNew">The model has moved there, so no offer opens.</param>
    public bool ShowLocation(LocationType typeLocation, IScreenParam? param = null, bool isNew = false)
    {
        if (!typeLocation.IsMain() && Destination == typeLocation)
        {
            FindLocation(typeLocation)?.InitRootParam(param);
            return false;
        }

        if (data.ResourceLoader.FindResourcesByType(LoadResourceType.Location)?.FindSceneById(typeLocation) is not { } scene)
        {
            Log.Warning($"Not find load scene for id \"{typeLocation}\"");
            return false;
        }

        shows.Enqueue(new(scene, param, isNew));
        if (shows.Count == 1)
            Begin(shows.Peek());
        return true;
    }

    /// <summary>Closes every screen and shows a location, once a zoomed camera has come back out.</summary>
    public void OpenLocationFromClose(LocationType locationType, IScreenParam? param = null)
    {
        // Only the closing of its screen makes the object zoom out.
        var zoomed = screenRoot.CountScreens > 0 ? SelectLocation?.SelectObject as ZoomLocationObject : null;
        isZoomingOut = zoomed is not null;
        screenRoot.CloseAllScreens();
        if (zoomed is null)
        {
            ShowLocation(locationType, param);
            return;
        }

        // Whatever a tap opened on the way out would stay open over the other location.
        screenRoot.LoadingResource.SetActive(true);
        After(Wait.Until(() => zoomed.ZoomEnded, ZoomOutPatience), () =>
        {
            isZoomingOut = false;
            ShowLocation(locationType, param);
            screenRoot.LoadingResource.SetActive(IsTravelling);
        });
    }

    public void CloseLocation(LocationType typeLocation)
    {
        if (FindLocation(typeLocation) is not { } location)
            return;

        loadedLocations.Remove(location);
        location.Node.Destroy();
        location.LoadScene?.Unload();
    }

    public Location? FindLocation(LocationType typeLocation) =>
        loadedLocations.Find(location => location.IsAlive && location.LocationType == typeLocation);

    public void OpenCurrentIsland()
    {
        if (SelectLocation?.Root is SelectedLocationRoot map && player.CurrentBuilding is { } building)
            map.SelectBuilding(building, null, false);
    }

    public void SetActiveWorld(bool isActive) => World.SetActive(isActive);

    private void ChangeToNewLocation(LocationType locationType, bool isSoft)
    {
        if (!isSoft)
        {
            CurrencyController.Get.ClearValue(CurrencyType.DarkEnergy);
            player.ClearOrderBuilding();
        }

        if (locationType != Destination)
            ShowLocation(locationType, isNew: true);
    }

    private sealed record Show(LoadScene<LocationType> Scene, IScreenParam? Param, bool IsNew)
    {
        public LocationType Type => Scene.IDScene;
    }
}
