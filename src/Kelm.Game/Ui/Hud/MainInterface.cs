/*
 * Creates the long-lived views and services of the main scene, hands them to one another and
 * stacks them in canvases. The constructor first makes the shared nodes and layers, then the HUD,
 * the location manager, the tutorial and the screen root, each of which may need the ones before
 * it, and only then builds the tree. Bind afterwards registers the services in the container, from
 * which injected components such as LocationSwitcher receive them.
 */
using Kelm.Game.Data.Sounds;
using Kelm.Game.Tutorial;
using Kelm.Game.Tutorial.Fingers;
using Kelm.Game.Tutorial.Hints;
using Kelm.Game.Tutorial.Tints;
using Kelm.Game.Ui.Controls.Flights;
using Kelm.Game.Ui.Controls.Tabs;
using Kelm.Game.Ui.Hud.Pushes;
using Kelm.Game.Ui.Hud.Taps;
using Kelm.Game.Ui.Notices;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Ui.Hud;

/// <summary>The views of the main scene, from the world at the back to the wait overlays at the front.</summary>
public sealed class MainInterface : Component
{
    public MainInterface()
    {
        // These locals are each used twice: once as a reference given to a service, and once as a
        // child in the tree. Both uses must name the same instance, or the service would steer a
        // node that is not on stage.
        var world = new Node("World");
        var speedUp = new SpeedUpEffect();
        var underHud = Layer("UnderHud", SortingLayer.UI, UiOrder.UnderHud);
        var overScreens = Layer("OverScreens", SortingLayer.UI, UiOrder.OverScreens);
        var loading = new WaitOverlay("WAIT_PLEASE", isDimmed: true).Named("Loading");
        var loadingResource = new WaitOverlay("WAIT_PLACE", isDimmed: false).Named("LoadingResource");
        var loadingAds = new WaitOverlay("WAIT_AD", isDimmed: true).Named("LoadingAds");
        var audio = new AudioManager();

        // The HUD comes first because the location manager takes its Island tab icon, and the
        // screen root its node and badge area.
        Hud = new MainHud();
        LocationManager = new LocationManager
        {
            World = world,
            FullScreenSpeedUp = speedUp.Node,
            IconCurrentIsland = Hud.TabBar[TabButtonType.Island].MainIcon,
        };
        // The tutorial has two roots: TutorVisual goes under the controller itself, outside the
        // main canvas, and TutorUIVisual becomes a layer within it.
        Tutorial = new TutorialController
        {
            TutorVisual = new Node("TutorVisual"),
            TutorUIVisual = Layer("TutorUIVisual", SortingLayer.TintScreen, UiOrder.Tutorial),
        };
        // Built last of the services, since it refers to the location manager, the tutorial, the
        // audio and the HUD.
        ScreenRoot = new ScreenRoot
        {
            LocationManager = LocationManager,
            Tutorial = Tutorial,
            Audio = audio,
            Hint = overScreens.Spawn(new Hint()),
            SimpleHint = overScreens.Spawn(new SimpleHint()),
            MainUi = Hud.Node,
            Badges = Hud.Badges,
            UnderMainUiParent = underHud,
            OverRootScreenParent = overScreens,
            Loading = loading.Node,
            LoadingResource = loadingResource.Node,
            LoadingAds = loadingAds.Node,
        };

        this.Add(new ContextFingerHints());
        // The HUD only creates its reward targets; they become known to the screen root here.
        foreach (var point in Hud.RewardPoints)
            ScreenRoot.AddFlyPoint(point);

        // One banner serves two owners: PushContainer receives it as a push, and DuelStrip watches
        // its IsShowing to stay hidden while it is out. Two separate instances would break that
        // link.
        var battleBanner = new BattleEventPush();
        // Each layer brings its own sorting layer and order, so a new view should join the layer
        // whose depth it needs. ScreenRoot is attached to the Screens layer itself, while the HUD
        // is a child of its layer.
        Canvas = Canvas.Screen().Named("MainCanvas").Add(
            speedUp,
            underHud,
            Layer("HudLayer", SortingLayer.UI, UiOrder.Hud).Add(Hud),
            Layer("Screens", SortingLayer.UI, UiOrder.Screens).With(ScreenRoot),
            overScreens,
            Layer("Pushes", SortingLayer.UI, UiOrder.Pushes).Add(
                new DuelStrip(battleBanner), new PushContainer(battleBanner, new SetFullSlotPush())),
            Layer("Tints", SortingLayer.TintScreen, UiOrder.Tint).AddEach(TintScreen.BuildAll()),
            Tutorial.TutorUIVisual,
            Layer("WaitOverlays", SortingLayer.Overlay, UiOrder.WaitOverlays).Add(loadingResource, loadingAds, loading),
            Layer("Notices", SortingLayer.Overlay, UiOrder.Notices).Add(new SaveNotice()),
            Layer("Taps", SortingLayer.Overlay, UiOrder.Taps).Add(new AnyTapEffect(audio), ScreenRoot.ReviewGame));
        // The world and the fly layer are siblings of the canvas, not parts of it.
        this.Add(audio, LocationManager, world, Canvas, new FlyLayer(), Tutorial.Add(Tutorial.TutorVisual));
    }

    public Canvas Canvas { get; }

    public MainHud Hud { get; }

    public ScreenRoot ScreenRoot { get; }

    public LocationManager LocationManager { get; }

    public TutorialController Tutorial { get; }

    /// <summary>Offers its services to injection. Call it before the interface comes on stage.</summary>
    public MainInterface Bind(Container container)
    {
        // Bound under their own types, these are the very instances wired together in the
        // constructor.
        container.Bind(LocationManager);
        container.Bind(ScreenRoot);
        container.Bind(Tutorial);
        container.Bind(ScreenRoot.Audio);
        // The factory keeps the container, so that it can build tab indicators on request later.
        container.Bind<ITabButtonIndicatorCheck.Factory>(new TabButtonIndicatorsFactory(container).Create);
        return this;
    }

    /// <summary>
    /// A nested canvas with its own sorting, stretched over its parent.
    /// </summary>
    private static Node Layer(string name, SortingLayer layer, int order) =>
        new Canvas { SortingLayer = layer, SortingOrder = order }.Named(name).Stretched().Node;
}
