/*
 * Checks how ScreenRoot stacks, queues, hides and closes screens, and what that does to the world,
 * the HUD and input. Requests go through Open or ScreenHelper, and each TestScreen records its own
 * life and parameter. Root and the current location are then read for the outcome. Queued requests
 * move on only as frames are played, which is why Play often stands between an action and its
 * check.
 */
using Kelm.Game.Core.Clocks;
using Kelm.Game.Core.Loading;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;
using Kelm.Game.World.Locations;

namespace Kelm.Tests.Ui;

public sealed class ScreenStackTests : InterfaceGame
{
    /// <summary>
    /// Read anew each time; it is set because Settle shows a location after every launch.
    /// </summary>
    private Location Map => Locations.SelectLocation!;

    [Fact]
    public void A_screen_hears_of_its_life_in_order()
    {
        var screen = new TestScreen();
        ScreenTemplates.Register(A, () => screen);
        // The result is the screen itself, so "callback" lands in the same list and its place
        // before "close" can be checked.
        ScreenHelper.ShowScreen(A, onClose: result => ((TestScreen)result!).Calls.Add("callback"));
        Play();
        Assert.Same(screen.Node, Stage.Find("Citadel"));

        // B hides what is below it, which gives A its first pause and, on closing, its resume; the
        // second pause belongs to A's own closing.
        Open(B, new(hidesBelow: true)).CloseLast();
        screen.CloseLast();
        Play();

        Assert.Equal(["param", "init", "pause", "resume", "pause", "callback", "close"], screen.Calls);
    }

    [Fact]
    public void The_world_and_its_input_come_back_with_the_screen_that_took_them()
    {
        Open(A, new() { IsEnableInputLocation = true });
        Open(B, new() { IsHideMainUi = true }, isHideWorld: true);
        Open(C);

        // With C gone, B is on top again, so the world and HUD it hid stay hidden and the map
        // stays locked. Only closing B brings back the state that A allows.
        Root.CloseLast(true);
        Assert.Equal((false, false, true, true), State());
        Root.CloseLast(true);
        Assert.Equal((true, true, false, false), State());

        (bool World, bool Hud, bool DragLock, bool InputLock) State() =>
            (Map.Node.ActiveInHierarchy, Root.MainUi.ActiveSelf, Map.IsLockDrag, Map.IsLockInput);
    }

    [Theory]
    [InlineData("last")]
    [InlineData("except")]
    [InlineData("middle")]
    public void However_the_screens_above_close_the_one_they_hid_comes_back(string way)
    {
        var bottom = Open(A, new() { IsEnableInputLocation = true });
        var middle = Open(B, new(hidesBelow: true));
        Open(C, new(hidesBelow: true));

        if (way == "middle")
            Root.Close(middle);
        else if (way == "last")
            Root.CloseLast(false);
        // One of the two hiding screens may be gone by now, either the upper or the middle one,
        // but the other is enough to keep the bottom hidden.
        Assert.False(bottom.IsShown);
        if (way == "except")
            Root.CloseAllScreensExcept(A);
        else
            Root.CloseLast(false);

        Assert.True(bottom.IsShown);
        Assert.Equal((1, false), (Root.CountScreens, Map.IsLockDrag));
    }

    [Fact]
    public void Queued_screens_take_turns_and_wait_for_the_overlay()
    {
        // Stays open throughout without holding up the queue, so it accounts for one in both
        // counts below.
        Open(ScreenIdentificator.Phial, new() { IsIgnoreQueue = true });
        Open(A);
        Open(B, new() { IsShowLastQueue = true });
        Open(C, new() { IsShowLastQueue = true });
        Root.ShowLoadingPurchase(true);
        // Closing A would let B through, but the purchase overlay still holds the queue.
        Root.CloseLast(true);
        Play();
        Assert.Equal(1, Root.CountScreens);

        Root.ShowLoadingPurchase(false);
        Play();
        Assert.Equal((B, 2), (Root.TopShowScreen, Root.CountScreens));
        Root.CloseLast(true);
        Play();
        Assert.Equal(C, Root.TopShowScreen);
    }

    [Fact]
    public void A_request_passes_one_gate_only()
    {
        Open(A);
        // Asked for while no tutorial runs, so only the first A holds it back. The tutorial that
        // begins next must not stop it a second time.
        var copy = Open(A, new() { IsOnlyOneCopyForType = true, IsWaitTutorialClose = true });
        Tutorial.IsTutorialProcess = true;
        var patient = Open(B, new() { IsWaitTutorialClose = true, OnlyScreenAfterTutorial = C });
        Root.CloseLast(true);
        Play();
        Assert.True(copy.IsShown);

        Tutorial.IsTutorialProcess = false;
        Play();
        // The end of the tutorial is not enough for this request; it also waits until C is the
        // screen shown.
        Assert.False(patient.IsShown);
        Open(C);
        Play();
        Assert.True(patient.IsShown);
    }

    [Fact]
    public void A_note_over_the_game_is_put_away_by_a_pop_up_but_not_by_a_screen_under_the_hud()
    {
        Root.SimpleHint.ShowHint("Build the island before");
        // A screen under the HUD leaves the hint alone, while the ordinary pop-up opened later
        // puts it away.
        Open(A, new() { IsUnderMainUi = true });
        Play(0.5);
        Assert.True(Root.SimpleHint.Node.ActiveSelf);

        Open(B);
        Play(0.5);
        Assert.False(Root.SimpleHint.Node.ActiveSelf);
    }

    [Fact]
    public void Requests_are_dropped_under_the_lock_and_without_a_template()
    {
        // No template is registered for this identifier, so the request must vanish without an
        // error.
        ScreenHelper.ShowScreen(ScreenIdentificator.TakeFollower);
        Root.IsLockShowingScreens = true;
        Open(A);
        // Lifting the lock must not revive the request made under it.
        Root.IsLockShowingScreens = false;
        Play();

        Assert.Equal(0, Root.CountScreens);
    }

    [Fact]
    public void A_screen_from_a_scene_takes_its_scene_with_it()
    {
        var registry = Stage.Root.Spawn(new EntityResources());
        registry.ScreensScene.Add(new(A, () => new TestScreen()));
        // The second visit proves that the scene can be loaded again after its screen was closed.
        for (var visit = 0; visit < 2; visit++)
        {
            ScreenHelper.ShowScreen(A);
            Play(0.2);
            Assert.Equal((A, false), (Root.TopShowScreen, Root.LoadingResource.ActiveSelf));
            Root.CloseLast(true);
            Play();
            // The registry lives outside the screen's scene, so closing the screen must not take
            // it along.
            Assert.True(registry.IsRunning);
        }
    }

    [Fact]
    public void Pages_step_back_one_by_one_and_then_the_screen_closes()
    {
        var (screen, main, info, veil) = (new TestScreen(), new Node(), new Node(), new Node());
        screen.Page(PageId.CardsMain, main);
        screen.Page(PageId.InfoCard, info).BackTo(PageId.InfoCardClose, isCloseAllPages: false).SavesLastPage();
        // A transition page: it plays its effects over info, hides it and returns to the page that
        // InfoCard saved, here CardsMain.
        screen.Page(PageId.InfoCardClose, veil).ReturnsToSavedPage()
            .Fades(info, 1, 0, 0.3f).Fades(veil, 1, 0, 0.3f).Scales(info, 1, 0.5f, 0.5f).ThenHides(info);
        Open(A, screen).ShowPage(PageId.CardsMain);
        screen.ShowPage(PageId.InfoCard, isCloseLastPages: false);

        screen.CloseLast();
        // The longest effect lasts 0.5 seconds. At 0.56 the page has already changed back while
        // info is still active; it is hidden within the next 0.1 seconds.
        Play(0.56);
        Assert.Equal((PageId.CardsMain, true), (screen.CurrentPageId, info.ActiveSelf));
        Play();
        Assert.Equal((true, false), (main.ActiveSelf, info.ActiveSelf));

        // No page is left to step back to, so the same call now closes the screen.
        screen.CloseLast();
        Assert.Equal(0, Root.CountScreens);
    }

    [Fact]
    public void A_lost_connection_replaces_the_screens_with_one_pop_up()
    {
        ScreenTemplates.Register(ScreenIdentificator.PopUpInfoScreen, () => new TestScreen());
        Open(A);
        TimeUtil.onConnectionStart.Raise();
        Play(0.3);
        Assert.True(Root.Loading.ActiveSelf);

        TimeUtil.onConnectionError.Raise();
        var popUp = (TestScreen)Root.FindScreen(ScreenIdentificator.PopUpInfoScreen)!;
        // A repeated error must keep the pop-up found above, not add or swap in another.
        TimeUtil.onConnectionError.Raise();
        Play();

        Assert.Equal((1, true, false), (Root.CountScreens, popUp.IsShown, Root.Loading.ActiveSelf));
        Assert.Equal(new PopUpScreenParam(PopUpType.NoNetworkConnection), popUp.Param);
    }
}
