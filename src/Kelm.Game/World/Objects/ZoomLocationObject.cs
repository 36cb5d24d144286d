/*
 * Ties an object's selection to the camera, the rest of the map and the audio. OnSelect zooms in,
 * lets the base class open the screen, then dims the surroundings; the closing screen leads to
 * OnScreenClose, which undoes this. The zoom itself relies on the camera setup that OnStart makes.
 */
using Kelm.Game.Data;
using Kelm.Game.Data.Islands;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Ambient;
using Kelm.Game.World.Locations;

namespace Kelm.Game.World.Objects;

/// <summary>A location object that draws the camera to itself while its screen is open.</summary>
public partial class ZoomLocationObject : LocationObject
{
    protected LocationManager locationManager = null!;
    protected ScreenRoot screenRoot = null!;
    protected MainGameData data = null!;

    /// <summary>
    /// When off, a tap does not zoom in, yet OnScreenClose still zooms out.
    /// </summary>
    public bool JustZoomOnSelect { get; set; } = true;

    public bool IsTransitAudioToDefaultAfterZoomOut { get; set; } = true;

    /// <summary>The islands that stop bobbing while it is selected.</summary>
    public List<IslandFly> PausedIslandFly { get; } = [];

    public List<Node> DisableSelectObjects { get; } = [];

    public List<Node> EnableAfterSelect { get; } = [];

    [Inject]
    public void Construct(LocationManager locationManager, ScreenRoot screenRoot, MainGameData data) =>
        (this.locationManager, this.screenRoot, this.data) = (locationManager, screenRoot, data);

    public override void OnSelect(Vector2 posTouch)
    {
        if (JustZoomOnSelect)
            ZoomThisObject(isZoomIn: true);
        base.OnSelect(posTouch);
        // An object without an identity cannot be excepted from the map's switching off, so it
        // leaves map, islands and audio alone.
        if (IDObject == LocationObjectId.none)
            return;
        (Location.Root as BuildRoot)?.DisableAllExcept(IDObject);
        PausedIslandFly.ForEach(island => island.Pause());
        screenRoot.Audio.TransitToNearIsland(ZoomSeconds);
    }

    public override void OnScreenClose()
    {
        ZoomThisObject(isZoomIn: false);
        EnableFaded();
        if (IsTransitAudioToDefaultAfterZoomOut)
            screenRoot.Audio.TransitToDefault(ZoomSeconds);
    }

    /// <summary>Brings back the rest of the map.</summary>
    public void EnableFaded()
    {
        if (IDObject == LocationObjectId.none || Location.Root is not BuildRoot map)
            return;
        map.EnableAllExcept(IDObject);
        PausedIslandFly.ForEach(island => island.Resume());
    }

    public void SwitchObjectOnSelect(bool isSelect)
    {
        DisableSelectObjects.ForEach(node => node.SetActive(!isSelect));
        EnableAfterSelect.ForEach(node => node.SetActive(isSelect));
    }

    /// <summary>
    /// Called as a zoom completes, before onZoomEnd is raised, so an override acts ahead of the
    /// listeners.
    /// </summary>
    public virtual void EndZoomObject(bool isZoomIn) { }

    /// <summary>
    /// Saves the camera's current size and picks the framing for this screen; an override must call
    /// it.
    /// </summary>
    protected override void OnStart() => InitCamera();
}
