/*
 * Launches a game for each test and offers the gestures and lookups that the interface tests
 * share. ModelGame receives two callbacks: Define fills the game data and BringUp builds the
 * interface on the stage. Settle follows every launch, showing the first location and unlocking
 * input so that taps can land. Restart goes through the same path again, which replaces Ui and all
 * that is reached through it.
 */
using Kelm.Engine.Input;
using Kelm.Game.Core.Loading;
using Kelm.Game.Core.Player;
using Kelm.Game.Data;
using Kelm.Game.Data.Islands;
using Kelm.Game.Events;
using Kelm.Game.Tutorial;
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.Ui.Hud;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;
using Kelm.Game.World.Locations;
using Kelm.Tests.Core;

namespace Kelm.Tests.Ui;

/// <summary>The real models under the main interface, with empty locations and the test's own screens and graphs.</summary>
[Collection(StageCollection.Name)]
public abstract class InterfaceGame : IDisposable
{
    // Identifiers that no screen of the game uses.
    protected const ScreenIdentificator A = ScreenIdentificator.Citadel;
    protected const ScreenIdentificator B = ScreenIdentificator.Warehouse;
    protected const ScreenIdentificator C = ScreenIdentificator.Raid;

    protected InterfaceGame()
    {
        // The first launch happens inside this constructor, before the body of a derived one, so
        // it sees the empty default of Graphs. A test with graphs of its own sets them and then
        // calls Restart.
        Game = new ModelGame(Define, BringUp);
        Settle();
    }

    protected ModelGame Game { get; }

    /// <summary>
    /// Replaced at every launch; nodes and controls taken from it before a Restart belong to the
    /// old interface.
    /// </summary>
    protected MainInterface Ui { get; private set; } = null!;

    protected ScreenRoot Root => Ui.ScreenRoot;

    protected LocationManager Locations => Ui.LocationManager;

    protected TutorialController Tutorial => Ui.Tutorial;

    /// <summary>Asked at every launch.</summary>
    protected Func<List<GameTutorialGraphData>> Graphs { get; set; } = () => [];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    /// <summary>
    /// Registers a template that hands out this very instance, so the caller can inspect it later.
    /// The screen is returned even when the request is queued or dropped, so being returned does
    /// not mean being shown.
    /// </summary>
    protected static TestScreen Open(ScreenIdentificator id, TestScreen? screen = null, bool isHideWorld = false)
    {
        screen ??= new();
        ScreenTemplates.Register(id, () => screen);
        ScreenHelper.ShowScreen(id, isHideWorld: isHideWorld);
        return screen;
    }

    /// <summary>
    /// Frames last 20 milliseconds, so the default of 0.1 seconds is five frames.
    /// </summary>
    protected void Play(double seconds = 0.1) => Game.Play(seconds, frameMilliseconds: 20);

    protected void Restart()
    {
        Game.Restart();
        Settle();
    }

    /// <summary>
    /// Touches the centre of the target on the screen rather than calling it, so whatever covers or
    /// locks the target also decides the outcome. The 0.2 seconds played here count toward any
    /// timing in the test.
    /// </summary>
    protected void Tap(IHasNode target)
    {
        var point = Stage.Camera.WorldToScreen(target.Node.WorldCenter);
        Touches.Press(0, point);
        Touches.Release(0, point);
        Play(0.2);
    }

    private static LoadScene<LocationType> Empty(LocationType type) =>
        new(type, () => new Location(type, null));

    private void Define(MainGameData data)
    {
        LocationType[] types = [LocationType.Archipelago1, LocationType.Archipelago2, LocationType.Artifact];
        data.ResourceLoader = new(new LoadResourceDescription(LoadResourceType.Location, [.. types.Select(Empty)]));
        data.Tutorials = Graphs();
    }

    private void BringUp(KelmPlayer player)
    {
        Ui = new MainInterface().Bind(Stage.Container);
        // Graphs and their nodes are injected before the interface joins the stage, so they have
        // their dependencies when it starts.
        foreach (var graph in Stage.Container.Resolve<MainGameData>().Tutorials)
            Stage.Container.Inject(graph).Nodes.ToList().ForEach(node => Stage.Container.Inject(node));
        Stage.Root.Add(Ui);
        // Keeps event previews from opening over a test's own screens.
        foreach (var timed in player.GetList<BaseEventEntity>())
            timed.conditionShowPreview = () => false;

        // The interface starts some frames before the save is read, as it does behind the loading screen.
        Stage.Step(10);
        Stage.Step(10);
    }

    private void Settle()
    {
        Locations.ShowLocation(LocationType.Archipelago1);
        Tutorial.UnlockInput();
        Play(0.2);
    }

    protected sealed class TestScreen : BaseScreen
    {
        public TestScreen(bool hidesBelow = false) => isHideOverScreen = hidesBelow;

        public List<string> Calls { get; } = [];

        public IScreenParam? Param { get; private set; }

        public bool IsShown => Node.ActiveInHierarchy;

        public ScreenPage Page(PageId id, Node shown) => AddPage(id, Node.Spawn(shown));

        public override void InitParam(IScreenParam? param)
        {
            Param = param;
            Calls.Add("param");
        }

        protected override void InitScreen() => Calls.Add("init");

        /// <summary>
        /// The close callback receives the screen itself, which lets a test write into the same
        /// Calls list.
        /// </summary>
        protected override object? ParamForClose() => this;

        protected override void OnPause() => Calls.Add("pause");

        protected override void OnResume() => Calls.Add("resume");

        protected override void OnClose() => Calls.Add("close");
    }
}
