/*
 * Builds the dig's scene: ground, props, stump, field of mounds and flying bonus. Build makes the
 * location around a new root, sets its camera limits and adds the sky. The constructor only places
 * nodes; Init, in the other half of the class, connects them to the event entity.
 */
using Kelm.Engine.Animation;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Events.Shared;
using Kelm.Game.World.Islands;
using Kelm.Game.World.Locations;
using Kelm.Game.World.Maps;
using Kelm.Game.World.Objects;

namespace Kelm.Game.Events.Dig;

public sealed partial class ArtifactLocationRoot
{
    private readonly ShovelContainer shovelContainer = new();
    private readonly FlyAdsBonus flyBonus = new(CurrencyType.Shovel);
    private readonly Rig stumpAnimation = new("events/dig/stump", loop: "idle");
    private readonly SelectObject selectStump = new();

    /// <summary>
    /// The stump's select object carries the collider and holds the rig as its child, so the tap
    /// area and the picture move together.
    /// </summary>
    public ArtifactLocationRoot() => this.Named("DigSite").Add(
        new Sprite("events/dig/ground") { SortingOrder = IslandPlan.GroundOrder }.Named("Ground"),
        new Rig("events/dig/props", loop: "idle") { SortingOrder = IslandPlan.PropsOrder }.Named("Props"),
        selectStump.Named("Stump").At(-3.45f, 1.7f).With(new BoxCollider(1.3f, 1.4f) { Offset = new(0, 0.65f) })
            .Add(stumpAnimation),
        shovelContainer,
        flyBonus.At(4.2f, -5.35f).Scaled(0.85f));

    [LocationScene(LocationType.Artifact)]
    public static Location Build()
    {
        // The location and its sky share this bound, so a change of size here reaches both.
        var bound = Rect.Around(Vector2.Zero, new(16, 24));
        var location = new Location(LocationType.Artifact, new ArtifactLocationRoot(), bound)
        {
            MaxZoom = Camera.NaturalSize,
            InitCameraPos = new(0, -0.3f),
            IsCantDrag = true,
            IsDisableBottomOffset = true,
        };
        return location.Add(Sky.Build(bound));
    }
}
