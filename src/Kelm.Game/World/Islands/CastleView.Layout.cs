using Kelm.Engine.Animation;
using Kelm.Engine.Particles;
using Kelm.Game.Data.Islands;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Ambient;
using Kelm.Game.World.Drops;
using Kelm.Game.World.Fades;
using Kelm.Game.World.Maps;
using Kelm.Game.World.Objects;
using Kelm.Game.World.Workers;

namespace Kelm.Game.World.Islands;

public sealed partial class CastleView
{
    /// <summary>In front of everything that stands on the island, for what must be picked before it.</summary>
    private const float FrontDepth = -10;

    private readonly Rig ruin;
    private readonly ClipMachine animateCloud;
    private readonly ClipMachine animateRestore;
    private readonly Effect buildEffect;
    private readonly Node completeIcon;

    // Quests stay with their island when the player flies on: its name on the map says that a reward waits there.
    private readonly Node rewardWaiting = Kit.Dot(96).Named("RewardWaiting").Hidden().Node;
    private readonly Node workLabels;
    private readonly FadeObjectOther fadeObjectChibiks;
    private readonly LocationBonusDrop bonusDrop = new();

    /// <summary>What is shown only once the island is built.</summary>
    private readonly Node[] enableObjectsLinePos;

    /// <param name="workers">Makes workers of the island's own, given the rig of its building.</param>
    public CastleView(BuildingData buildingData, Func<Rig, ChibikSpawner>? workers = null, IslandGauges? gauges = null)
    {
        this.buildingData = buildingData;
        var id = IDObject = buildingData.LocationObjectId;
        OpenScreen = ScreenIdentificator.IslandScreen;
        CameraParamDefault = new(Camera.NaturalSize, new(0, -0.1f));
        IsHideWorld = IsLockInputWhenSelect = false;
        IsLockSecondSelect = IsBreakNextSelect = true;

        var bob = new IslandFly(speed: 2.2f + (buildingData.OpenOrder % 3 * 0.35f), maxOffset: 0.22f);
        var house = new Rig(IslandArt.Of(id, "building"));
        var portal = new Rig("islands/portal", loop: "idle");
        ruin = new Rig(house.Source).Named("Ruin");
        HomeAnimation = new HomeAnimation([house], ruin, portal).Named("Building").Add(house);
        animateCloud = CloudCover();
        animateRestore = BuildProgress();
        buildEffect = Effects.Poof().Sorted(SortingLayer.Default, IslandPlan.LabelsOrder).Scaled(2.4f).At(0, 2.6f);
        completeIcon = Kit.Medal(170).Named("Complete").At(0, -60).Hidden().Add(Kit.Icon("icons/check", 110)).Node;

        var labels = Canvas.World(new(1080, 1200), SortingLayer.Default, IslandPlan.LabelsOrder).Named("Labels");
        var title = Kit.Ribbon().Named("Title").Sized(700, 120).At(0, -390);
        title.Label.Translated(buildingData.LocalizedKeyName);
        title.Add(rewardWaiting.CenteredAt(Anchor.TopRight, -30, -14));
        labels.Add(title, workLabels = WorkLabels(house, gauges ?? IslandGauges.OverRoof), completeIcon, animateRestore);
        labels.Node.Attach(new TopBandFade(title.Node, CapacityViewer.Node, chibikCounter.Node));
        LocationObjectCanvas = new LocationObjectCanvas(labels);

        // From afar the island is one target: it keeps a press from the caves and the workers below it.
        var cover = new Node("TapArea").AtDepth(FrontDepth).With(new BoxCollider(9.8f, 10.6f), new SelectLocationCollider(this));

        // Off as soon as the island begins to fade, or a quick second tap would open it over the one being zoomed to.
        var reach = new Node("Reach").Add(cover);
        var portalPlace = Standing(IslandPlan.Portal, portal.Named("Portal"));
        enableObjectsLinePos = [portalPlace];
        Spawner = workers?.Invoke(house) ?? new ChibikSpawner(id);
        fadeObjectChibiks = new FadeObjectOther(Spawner.Node);

        AllGraphic = new Group().Named("Graphics").Add(
            new Sprite(IslandArt.Of(id, "ground")) { SortingOrder = IslandPlan.GroundOrder }.Named("Ground"),
            new Rig(IslandArt.Of(id, "props"), loop: "idle") { SortingOrder = IslandPlan.PropsOrder }.Named("Props"),
            portalPlace,
            Standing(IslandPlan.Door, HomeAnimation, ruin),
            Spawner,
            selectCastle,
            animateCloud,
            buildEffect,
            labels,
            reach);
        this.Named(id.ToString()).With(bob, LocationObjectCanvas).Add(
            AllGraphic,
            fadeObjectChibiks,
            bonusDrop,
            new Node("RewardPoints").AddEach(pointsFlyHere),
            new Node("ThrowArea") { Layer = Layers.None }.With(ThrowAdeptObject),
            AdeptsMovePartContainer);

        PausedIslandFly.Add(bob);
        DisableFadeObjects.AddRange([fadeObjectChibiks.Node, reach]);
        DisableSelectObjects.AddRange([cover, title.Node]);
    }

    public HomeAnimation HomeAnimation { get; }

    /// <summary>The parent of the adept board's tokens, which are dragged through the world.</summary>
    public Node AdeptsMovePartContainer { get; } = new("AdeptsMovePart");

    /// <summary>Where a token may be thrown.</summary>
    public BoxCollider ThrowAdeptObject { get; } = new(IslandPlan.GrassSize.X, IslandPlan.GrassSize.Y + 2) { Offset = new(0, 1) };

    /// <summary>A place on the grass, sorted by its height among the caves and the workers.</summary>
    private static Node Standing(Vector2 foot, params IHasNode[] things)
    {
        var place = new Node("Place").At(foot.X, foot.Y).Add(things);
        return place.With(new HeightPositionObject(place));
    }

    private static ClipMachine CloudCover()
    {
        var left = Cloud("sky/cover-left").At(-2.2f, 0.1f);
        var right = Cloud("sky/cover-right").At(2.2f, -0.4f);
        var padlock = new Sprite("icons/lock") { SortingOrder = IslandPlan.LabelsOrder - 1, Size = new(2, 2) }.At(0, -0.2f);
        return new ClipMachine(
                new Clip("Idle", 5).First().Looping().X(left, "0 -0.22 0").X(right, "0 0.22 0").Turn(padlock, "-4 4 -4"),
                new Clip(OpenClouds, 1).On(OpenClouds)
                    .X(left, "InQuad 0 -6").X(right, "InQuad 0 6").Alpha(left, "InQuad 1 0").Alpha(right, "InQuad 1 0")
                    .Scale(padlock, "1 0.15:1.25 0.4:0 0"))
            .Named("Clouds").Add(left, right, padlock);

        static Sprite Cloud(string art) => new(art) { SortingOrder = IslandPlan.LabelsOrder - 2 };
    }

    private static ClipMachine BuildProgress()
    {
        var bar = Kit.Bar(Hue.Green).Sized(480, 60).At(0, -40);
        bar.Label.Translated("ISLAND_BUILDING");
        var dust = new Emitter("effects/puff")
        {
            Rate = 14,
            Life = (0.6f, 1),
            Area = new(380, 30),
            Direction = (30, 150),
            Speed = (60, 170),
            Size = (60, 110),
            Spin = (-60, 60),
            Growth = new("0.4 1 0.7"),
        };
        return new ClipMachine(new Clip("Build", 1).First().ScrubbedBy(IsProgress).Set(bar, "Linear 1 0", (b, v) => b.Value = v))
            .Named("BuildProgress").Hidden().Add(dust.At(0, 140), Effects.Sparkle(380, 380, 10).At(0, 340), bar);
    }
}
