/*
 * Builds the castle road as a scene: sky and clouds behind, then a scrolling road with its stops,
 * and a fixed terrace with three barrels in front. Build wraps the root in a location whose camera
 * stays still, because RoadMover shifts the world and its background layers instead. The stops are
 * absent here, since their number comes from the event's data; CreatePoints spawns them into
 * pointContainer and pushes the castle along to match.
 */
using Kelm.Engine.Animation;
using Kelm.Engine.Particles;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Events.Shared;
using Kelm.Game.World.Ambient;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Events.Castle;

public sealed partial class CastleEventLocationRoot
{
    // The road is painted to wind through these stops.
    private const float DistanceBetweenPoints = 3;
    private const float RoadY = 1.6f;
    private const float BarrelsY = -4.9f;
    private const int RoadTiles = 3;
    private const int LayerTiles = 4;

    private static readonly Vector2 InitPositionPoint = new(0.6f, 0.25f);

    private readonly Node pointContainer = new("Stops");
    private readonly Rig castle = new Rig("events/castle/castle", "idle") { SortingOrder = 1 }.Named("Castle").At(1.5f, 0.3f);
    private readonly FlyAdsBonus flyBonus = new(CurrencyType.CastleCrown);
    /// <summary>
    /// Stand at -3.2, 0 and 3.2. Their number also limits how many contents ShowBarrels can lay out
    /// and tells ShowHideEffect when the last one has landed.
    /// </summary>
    private readonly BarrelGift[] barrels =
        [.. Enumerable.Range(0, 3).Select(i => new BarrelGift().Named($"Barrel_{i}").At((i - 1) * 3.2f, BarrelsY))];

    /// <summary>
    /// A single burst with no steady rate, hidden until ShowHideEffect plays it.
    /// </summary>
    private readonly Effect effectHide = new Effect(new Emitter("effects/spark")
    {
        Burst = 22,
        Rate = 0,
        Life = (0.4f, 0.7f),
        Speed = (300, 1300),
        Direction = (0, 360),
        Drag = 3,
        Size = (24, 48),
        Growth = new("0 1 0"),
        Colors = [Theme.Gold, Theme.Cream],
    }).Hidden();

    private CastleEventLocationRoot()
    {
        // Starts one stop's distance before the first stop, at 0.6 - 3 = -2.4, so the first walk
        // is as long as the others.
        var adept = new Rig("adepts/front", "idle", "05") { SortingOrder = 10 }.Named("Walker")
            .At(InitPositionPoint.X - DistanceBetweenPoints, -InitPositionPoint.Y);
        Road[] roads = [.. Enumerable.Range(0, RoadTiles).Select(_ => new Road())];
        var camp = new Rig("events/castle/camp", "idle") { SortingOrder = 1 }.At(-3.9f, 0.6f);
        var world = new Node("Road").AddEach(roads).Add(camp, castle, pointContainer, adept);
        // The mountains get a smaller factor than the forest and a lower sorting order, which
        // keeps them behind it.
        RoadMover.BackStaticMove[] layers = [Layer("mountains", 0.1f, 3), Layer("forest", 0.4f, 4)];
        RoadMover = new RoadMover(adept, world, roads, layers).At(0, RoadY).AddEach(layers.Select(layer => layer.TR)).Add(world);
        // The terrace's order of 12 draws it over the walker's 10, while the barrels are added
        // outside RoadMover and so do not scroll with the road.
        this.Named("CastleRoad").Add(
            Canvas.Screen(SortingLayer.Background).Add(new Picture("events/castle/sky").Stretched(-16)),
            Cloud(1, -3, 7.6f), Cloud(2, 4, 6.6f), Cloud(3, 0, 8.6f),
            RoadMover,
            new Sprite("events/castle/terrace") { SortingOrder = 12 }.At(0, -5.3f),
            flyBonus.At(3.9f, 5.2f).Scaled(0.85f),
            effectHide.Sorted(SortingLayer.Foreground, 0).At(0, BarrelsY + 1.5f)).AddEach(barrels);
    }

    [LocationScene(LocationType.CastleEvent)]
    public static Location Build() =>
        new(LocationType.CastleEvent, new CastleEventLocationRoot(), Rect.Around(default, new(10.8f, 19.2f)))
        {
            InitCameraPos = Vector2.Zero,
            IsCantDrag = true,
            IsDisableBottomOffset = true,
        };

    /// <summary>
    /// Sets copies of one picture side by side, each a road's width further on, to make a strip
    /// long enough to scroll.
    /// </summary>
    private static RoadMover.BackStaticMove Layer(string name, float factor, int order) => new(
        new Node(name).AddEach(Enumerable.Range(0, LayerTiles).Select(i =>
            new Sprite($"events/castle/{name}") { SortingLayer = SortingLayer.Background, SortingOrder = order }
                .At(i * Road.Width, 0))),
        factor);

    /// <summary>
    /// Order 2 keeps clouds behind both layers, and the speed grows with the kind: 0.06, 0.12,
    /// 0.18.
    /// </summary>
    private static Sprite Cloud(int kind, float x, float y) =>
        new Sprite($"sky/cloud-{kind}") { SortingLayer = SortingLayer.Background, SortingOrder = 2, Alpha = 0.5f }
            .At(x, y).Scaled(0.8f).With(new CloudFly(0.06f * kind, -8, 8));
}
