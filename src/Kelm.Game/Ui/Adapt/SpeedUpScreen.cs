/*
 * Places three groups of nodes at a set distance from their anchors in world space. Construct must
 * supply the location manager before the delayed start runs, since that step subscribes to its
 * signal. From then on each shown location triggers UpdateAll, which works from the anchors and
 * not from the nodes' last places, so repeated calls do not add up.
 */
using Kelm.Game.Data.Islands;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Ui.Adapt;

/// <summary>Holds things at one distance from the left, right and top anchors, whatever the screen's shape.</summary>
public sealed class SpeedUpScreen(float offset, Node topAnchor, Node leftAnchor, Node rightAnchor) : Component
{
    private LocationManager locationManager = null!;

    public Node[] OffsetLeft { get; init; } = [];

    public Node[] OffsetRight { get; init; } = [];

    public Node[] OffsetTop { get; init; } = [];

    /// <summary>
    /// Read anew for each node, so it follows the canvas: an offset of 100 at a ScaleFactor of 1.25
    /// gives 80.
    /// </summary>
    private float Distance => offset / ScreenScaler.Get.ScaleFactor;

    [Inject]
    public void Construct(LocationManager locationManager) => this.locationManager = locationManager;

    public void UpdateAll()
    {
        OffsetByX(OffsetLeft, leftAnchor, 1);
        OffsetByX(OffsetRight, rightAnchor, -1);
        OffsetByY(OffsetTop, topAnchor);
    }

    public void OffsetByX(Node[] offsetList, Node anchor, float multiplyOffset)
    {
        foreach (var item in offsetList)
            item.WorldPosition = item.WorldPosition with { X = anchor.WorldPosition.X + (Distance * multiplyOffset) };
    }

    public void OffsetByY(Node[] offsetList, Node anchor)
    {
        foreach (var item in offsetList)
            item.WorldPosition = item.WorldPosition with { Y = anchor.WorldPosition.Y - Distance };
    }

    public void ShowLocation(LocationType type) => UpdateAll();

    protected override void OnCreate() => After(0.8f, () =>
    {
        Listen(locationManager.onShowLocation, ShowLocation);
        UpdateAll();
    });
}
