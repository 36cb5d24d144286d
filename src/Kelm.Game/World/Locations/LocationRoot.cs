using Kelm.Game.Core.Player;
using Kelm.Game.Data;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Objects;

namespace Kelm.Game.World.Locations;

/// <summary>The content of a location, which the location leads through its life.</summary>
public class LocationRoot : Component
{
    protected KelmPlayer player = null!;
    protected MainGameData data = null!;
    protected ScreenRoot root = null!;
    protected LocationManager locationManager = null!;

    public List<LocationObject> LocationObjects { get; set; } = [];

    /// <summary>The location that this root stands in.</summary>
    public Location Location => field ??= Node.GetInParents<Location>()!;

    [Inject]
    public void Construct(KelmPlayer player, MainGameData data, ScreenRoot root, LocationManager locationManager) =>
        (this.player, this.data, this.root, this.locationManager) = (player, data, root, locationManager);

    /// <summary>When the location is first shown, once its camera is in place.</summary>
    public virtual void PreInit() { }

    /// <summary>One frame after <see cref="PreInit"/>.</summary>
    public virtual void Init() { }

    /// <summary>On every request to show the location.</summary>
    public virtual void InitParam(IScreenParam? param) { }

    /// <summary>After the location was shown or hidden.</summary>
    public virtual void SetActive(bool isShow) { }

    /// <summary>When the location's scene is unloaded.</summary>
    public virtual void OnCloseLocation() { }

    /// <summary>Whether the location, just loaded, may be shown.</summary>
    public virtual bool ConditionOpen() => true;

    protected override void OnDestroy() => OnCloseLocation();
}
