/*
 * Assembles the tower's location in the static Build, which is registered for its location type,
 * and prepares it for the player in Init. One camera place serves the island's default view, the
 * location's bounds and its first camera position, so the three stay in line.
 */
using Kelm.Game.Data;
using Kelm.Game.Data.Islands;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Islands;
using Kelm.Game.World.Locations;
using Kelm.Game.World.Maps;

namespace Kelm.Game.Events.Inventor;

/// <summary>The inventor's place: one island, whose building is the tower and which is always open.</summary>
public sealed class InventorLocationRoot : BuildRoot
{
    /// <summary>With no adept board below it, the island lies low and leaves the sky to the tower.</summary>
    private static readonly Vector2 CameraPlace = new(0, 3.1f);

    private static readonly IslandGauges Gauges = new(Capacity: new(-345, 600), Adepts: new(420, 600));

    [LocationScene(LocationType.InventorEvent)]
    public static Location Build()
    {
        var data = Stage.Container.Resolve<MainGameData>();
        // First throws if the assets hold no building with the tower's id, so the location can't
        // be built without it.
        var building = data.Assets.Buildings.First(island => island.LocationObjectId == LocationObjectId.InventorTower);
        var island = new CastleView(building, tower => new InventorChibikSpawner(new Tower(tower)), Gauges)
        {
            OpenScreen = ScreenIdentificator.InventorEvent,
            CameraParamDefault = new(Camera.NaturalSize, CameraPlace),
        };

        // The same bounds go to the location and to the sky, which keeps the two matched when the
        // size changes.
        var bound = Rect.Around(CameraPlace, new(16, 26));
        var location = new Location(LocationType.InventorEvent, new InventorLocationRoot().Named("Workshop").Add(island), bound)
        {
            IsUseMovableObjects = true,
            IsDisableBottomOffset = true,
            IsCantDrag = true,
            MaxZoom = Camera.NaturalSize,
            InitCameraPos = CameraPlace,
        };
        return location.Add(Sky.Build(bound, isAurora: true), IslandResources.Build(data));
    }

    /// <summary>
    /// Opens the location on the event entity before the tower is selected. The base goes first.
    /// </summary>
    public override void Init()
    {
        base.Init();
        player.GetOneEntity<InventorTowerEventEntity>().OpenLocation();
        SelectLocationObject(LocationObjectId.InventorTower, isFast: true);
    }
}
