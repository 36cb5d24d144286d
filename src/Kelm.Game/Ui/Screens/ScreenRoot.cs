using Kelm.Game.Core.Player;
using Kelm.Game.Data;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Ui.Screens;

/// <summary>The stack of open screens. It hides and locks what their flags ask for, and undoes that as they close.</summary>
public sealed partial class ScreenRoot : Component
{
    public readonly Signal<ScreenIdentificator> onShowScreen = new();
    public readonly Signal<ScreenIdentificator> onCloseScreen = new();
    public readonly Signal onAllClosed = new();

    // Bottom first.
    private readonly List<OpenScreen> screens = [];
    private MainGameData data = null!;
    private KelmPlayer? player;
    private int shownCount;

    public required LocationManager LocationManager { get; init; }

    /// <summary>The parent of the screens that lie below the HUD.</summary>
    public required Node UnderMainUiParent { get; init; }

    public ScreenIdentificator TopShowScreen => Top?.ScreenIdentificator ?? ScreenIdentificator.none;

    public int CountScreens => screens.Count;

    /// <summary>Nothing is open, or the island's own screen alone.</summary>
    public bool ShowsOnlyIsland => CountScreens == 0 || (CountScreens == 1 && TopShowScreen == ScreenIdentificator.IslandScreen);

    private BaseScreen? Top => screens.Count > 0 ? screens[^1].Screen : null;

    private BuildRoot? Islands => LocationManager.SelectLocation?.Root as BuildRoot;

    [Inject]
    public void Init(MainGameData data, KelmPlayer player) => (this.data, this.player) = (data, player);

    /// <summary>The topmost open screen of that identifier.</summary>
    public BaseScreen? FindScreen(ScreenIdentificator screenId)
    {
        for (var i = screens.Count - 1; i >= 0; i--)
        {
            if (screens[i].Screen.ScreenIdentificator == screenId)
                return screens[i].Screen;
        }

        return null;
    }

    public int CountQueueScreens()
    {
        var count = 0;
        foreach (var open in screens)
            count += open.Screen.IsIgnoreQueue ? 0 : 1;
        return count;
    }

    /// <summary>A mark of the screen that shows this node, for <see cref="IsCoveredSince"/>; nought for the world and the HUD.</summary>
    public int MarkOf(Node node) => screens.FindLast(open => node.IsWithin(open.Screen.Node))?.Serial ?? 0;

    /// <summary>A pop-up over the HUD has opened since the mark and is still open: whatever was on show then is beneath it.</summary>
    public bool IsCoveredSince(int mark) => screens.Exists(open => open.Serial > mark && !open.Screen.IsUnderMainUi);

    public void HideLast() => Top?.SetActive(false);

    public void ShowLast() => Top?.SetActive(true);

    /// <summary>
    /// Closes the top screen. A screen that it hid comes back: first of all with <paramref name="isUseHideOverScreen"/>,
    /// and otherwise once everybody has heard of the closing.
    /// </summary>
    public void CloseLast(bool isUseHideOverScreen)
    {
        var hidden = screens.Count > 0 ? screens[^1].Hides : null;
        CloseTop(isUseHideOverScreen);
        Reveal(hidden);
    }

    public void CloseAllScreens()
    {
        while (screens.Count > 0)
            CloseTop(isRevealBelow: false);
    }

    /// <summary>Closes screens down to the topmost one of that identifier.</summary>
    public void CloseAllScreensExcept(ScreenIdentificator screenId)
    {
        BaseScreen? hidden = null;
        while (screens.Count > 0 && TopShowScreen != screenId)
        {
            hidden = screens[^1].Hides;
            CloseTop(isRevealBelow: false);
        }

        Reveal(hidden);
    }

    /// <summary>Closes that very screen, wherever it lies in the stack. Nothing happens when it is closed already.</summary>
    public void Close(BaseScreen screen)
    {
        var index = screens.FindIndex(open => open.Screen == screen);
        if (index < 0)
            return;

        var closing = screens[index];
        if (index < screens.Count - 1)
            screens[index + 1].Inherit(closing);
        CloseAt(index, isRevealBelow: true);
    }

    /// <summary>Forgets screens without closing them or undoing anything.</summary>
    public void RemoveFromScreens(ScreenIdentificator screenId) =>
        screens.RemoveAll(open => open.Screen.ScreenIdentificator == screenId);

    public void ClearEntityResource() => data.ClearEntityResource();

    private void CompleteShowScreen(BaseScreen screen, ScreenData request)
    {
        screen.ScreenIdentificator = request.ScreenId;
        screen.Named(request.ScreenId.ToString()).Stretched();
        (screen.IsUnderMainUi ? UnderMainUiParent : Node).Spawn(screen).SetActive(true);
        if (request.OnClose is { } onClose)
            screen.onClose.Add(onClose);
        try
        {
            screen.InitParam(request.Param);
        }
        catch
        {
            // It is not on the stack yet, so nothing could ever close it.
            screen.Node.Destroy();
            throw;
        }

        if (Top is { IsCloseByOpenAnotherScreen: true })
            CloseLast(false);

        var open = new OpenScreen(screen, request.isHideWorld) { Serial = ++shownCount, IsUnasked = request.IsUnasked };
        if (screen.IsHideOverScreen())
        {
            open.Hides = Top;
            HideLast();
        }

        if (!screen.IsEnableInputLocation && LocationManager.SelectLocation is { } location)
        {
            open.Locks = location;
            location.IsUnderScreen = true;
        }

        screens.Add(open);
        if (request.IsUnasked)
            NoteFirstSight(open);
        else
            NoteOpening();
        PutAwayNoteUnder(screen);
        if (screen.IsHideMainUi)
            SetActiveMainUI(false);
        if (screen.IsHideAllIslands)
            After(Wait.Frame, () => HideIslandsFor(open));
        if (request.isHideWorld)
            LocationManager.SetActiveWorld(false);
        onShowScreen.Raise(request.ScreenId);
    }

    private void HideIslandsFor(OpenScreen open)
    {
        if (screens.Contains(open))
            Islands?.DisableAll();
    }

    private void CloseTop(bool isRevealBelow)
    {
        if (screens.Count > 0)
            CloseAt(screens.Count - 1, isRevealBelow);
    }

    private void CloseAt(int index, bool isRevealBelow)
    {
        var open = screens[index];
        var screen = open.Screen;
        screens.RemoveAt(index);
        NoteClosing();

        if (isRevealBelow)
            open.Hides?.SetActive(true);
        if (screen.IsHideMainUi)
            SetActiveMainUI(true);
        if (open.Locks is { IsAlive: true } location)
            location.IsUnderScreen = screens.Exists(other => other.Locks == location);
        if (screen.IsHideAllIslands)
            Islands?.EnableAll();

        screen.Node.Destroy();
        onCloseScreen.Raise(screen.ScreenIdentificator);
        if (!screens.Exists(other => other.IsHideWorld))
            LocationManager.SetActiveWorld(true);
        if (screens.Count == 0)
            onAllClosed.Raise();
        UnloadSceneOf(screen.ScreenIdentificator);
    }

    private void Reveal(BaseScreen? hidden)
    {
        if (hidden is not null && !screens.Exists(open => open.Hides == hidden))
            hidden.SetActive(true);
    }

    /// <summary>A screen on the stack, with what has to be undone when it leaves.</summary>
    private sealed class OpenScreen(BaseScreen screen, bool isHideWorld)
    {
        public BaseScreen Screen => screen;

        public bool IsHideWorld => isHideWorld;

        public double OpenedAt { get; } = Stage.Time;

        /// <summary>The how-manieth screen shown it is.</summary>
        public int Serial { get; init; }

        /// <summary>It came up by itself.</summary>
        public bool IsUnasked { get; init; }

        /// <summary>The time of the first frame after the one that drew it first.</summary>
        public double? SeenAt { get; set; }

        public BaseScreen? Hides { get; set; }

        public Location? Locks { get; set; }

        public bool IsSeenFor(double seconds) => SeenAt is { } seen && Stage.Time - seen >= seconds;

        /// <summary>The screen below leaves first, so this one must bring back what that one hid.</summary>
        public void Inherit(OpenScreen below)
        {
            if (Hides == below.Screen)
                (Hides, below.Hides) = (below.Hides, null);
        }
    }
}
