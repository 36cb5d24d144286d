/*
 * Plays the island's two merge boards, adept tokens and caves, through the pilot's everyday
 * actions and checks the models against what the screen says. A test usually buys, opens, drags or
 * throws pieces and then reads the levels by cell with LevelsOn; several restart the game in
 * between to see that the state is kept. The cave tests rely on the island filling its plots by
 * itself, which UntilEveryPlotHasACave waits for.
 */
using System.Globalization;
using Kelm.Engine.Drawing;
using Kelm.Engine.Input;
using Kelm.Game.Data;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Merge.Caves;
using Kelm.Game.Ui.Screens;
using Kelm.Tools.Piloting;
using static Kelm.Tests.Journeys.IslandSteps;

namespace Kelm.Tests.Journeys;

/// <summary>
/// The stage and the pilot's lookups are static, so these tests must not run beside others that use
/// them; xUnit runs the tests of one collection one after another.
/// </summary>
[Collection(StageCollection.Name)]
public sealed class BoardJourneys : IDisposable
{
    private const int Plots = 8;

    /// <summary>
    /// xUnit creates the class anew for each test, so every test and every theory case starts from
    /// its own launch, which Dispose ends.
    /// </summary>
    private readonly Pilot game = LaunchOnIsland(gold: 1000);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Tokens_are_bought_opened_thrown_merged_and_found_after_a_restart()
    {
        // The load check weighs every island's adept limit against this number.
        Assert.Equal(Pilot.Resolve<MainGameData>().Assets.TokenCells, Tokens.CountCells);
        for (var i = 0; i < 4; i++)
            game.BuyToken();
        // Both tokens are level 1, yet nothing merges, because cell 1 is still a closed box.
        game.DragToken(0, 1);
        Assert.Equal([1, 1, 1, 1], LevelsOn(Tokens, 4));
        Assert.Equal([true, false], [Tokens.At(0)!.IsOpenBox, Tokens.At(1)!.IsOpenBox]);

        game.OpenToken(1);
        game.ThrowToken(1);
        // The second throw of a token already at work must not add a second worker.
        game.ThrowToken(1);
        Assert.Single(Island.Adepts);

        // The token in cell 1 is at work, and merging into it calls its worker home.
        game.MergeTokens(0, 1);
        Assert.Empty(Island.Adepts);
        Assert.False(game.IsShown("chibi_1"));

        game.ThrowToken(1);
        game.OpenToken(2);
        // Cell 1 holds level 2 and cell 2 level 1, so they swap. The next drag carries the level 1
        // on to the empty cell 7, which gives the row expected after the restart.
        game.DragToken(1, 2);
        game.DragToken(1, 7);
        game.RestartOnIsland();

        Assert.Equal([0, 0, 2, 1, 0, 0, 0, 1], LevelsOn(Tokens, 8));
        // The worker must be linked to its token again after loading, and not just be present
        // beside it.
        Assert.Same(Assert.Single(Island.Adepts), Tokens.At(2)!.MovingModel);
        // A token whose adept is at work is drawn faded.
        Assert.Equal(("2", 0.48f), (game.TextOf("Cell_adept_2"), Pilot.Find("Cell_adept_2/Token").Get<Picture>()!.Alpha));
        Assert.True(game.IsShown("Cell_adept_3/Box") && game.IsShown("Cell_adept_7/Token"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_full_board_says_so_on_the_summon_button_and_a_tap_there_takes_nothing(bool isMergedOnIsland)
    {
        // With this much gold, only the lack of a free cell can end the loop.
        Player.Add(1_000_000, CurrencyType.Gold);
        while (Tokens.IsCanBuySlot().IsEnoughPlace)
            game.BuyToken();

        // A level 2 that is no longer news: no reveal comes between the merge below and the button.
        game.OpenToken(2);
        game.OpenToken(3);
        game.MergeTokens(2, 3);
        // The merge freed a cell, so one more token fills the board again.
        game.BuyToken();
        game.Wait(0.3);

        var gold = Player.GetValue(CurrencyType.Gold);
        game.Expect("Summon", "No room");
        Assert.False(game.IsShown("Summon/Prices"));
        game.Tap("Summon");
        game.Wait(0.5);
        Assert.Equal(gold, Player.GetValue(CurrencyType.Gold));

        game.OpenToken(0);
        game.OpenToken(1);
        // Either way two tokens become one, which frees a cell and brings the prices back to the
        // button. On the island it is the figures that are merged, and the board has to follow.
        if (isMergedOnIsland)
        {
            game.ThrowToken(0);
            game.ThrowToken(1);
            game.Drag("chibi_2/Body", "chibi_1/Body");
            game.Wait(0.3);
        }
        else
        {
            game.MergeTokens(0, 1);
        }

        Assert.True(game.IsShown("Summon/Prices"));
        Assert.False(game.IsShown("Summon/PlaceFull"));
    }

    [Fact]
    public void A_token_that_the_island_refuses_flies_back_and_can_be_thrown_later()
    {
        var cell = game.BuyToken();
        // Adds workers straight to the island until it is full, without using any token of the
        // board.
        while (Island.IsCanBuyAdept())
            Island.AddAdept(true);

        game.ThrowToken(cell);
        Assert.False(Tokens.At(cell)!.IsMoveOnField);

        Player.RemoveUsedEntity(Island.Adepts[0]);
        game.ThrowToken(cell);
        Assert.NotNull(Tokens.At(cell)!.MovingModel);
    }

    /// <summary>
    /// Cell 0 holds the token at work and cell 1 the idle one, so the two cases merge them in both
    /// directions.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void An_opened_token_not_at_work_asks_to_be_sent_while_the_island_has_room(int from, int to)
    {
        game.HireAdept();
        game.OpenToken(game.BuyToken());
        // Stays closed, and so must not ask to be sent, just like the token in cell 0 that is
        // already at work.
        var boxed = game.BuyToken();
        game.Wait(0.5);
        Assert.Equal("Drag to island", game.TextOf("Cell_adept_1/SendNote"));
        Assert.False(game.IsShown("Cell_adept_0/SendNote") || game.IsShown($"Cell_adept_{boxed}/SendNote"));

        // The note is drawn over its token, and a screen over the board covers the note too.
        var note = Pilot.Find("Cell_adept_1/SendNote/Note").GetInChildren<Picture>()!.Node;
        // A positive result means that the note is drawn later, and so on top; below, the sign
        // turns once the cards screen is open.
        Assert.True(DrawOrder.Compare(note, Pilot.Find("Cell_adept_1/Token")) > 0);
        game.TapWhenReady("TabCard");
        game.Wait(0.4);
        Assert.True(DrawOrder.Compare(note, Pilot.Find("CloseCards")) < 0);
        game.Tap("CloseCards");
        game.Wait(0.4);

        // A merge on the board calls the worker home, and the merged token says so, also after a relaunch.
        game.MergeTokens(from, to);
        Assert.Empty(Island.Adepts);
        game.RestartOnIsland();
        Assert.Equal("Drag to island", game.TextOf($"Cell_adept_{to}/SendNote"));

        // A full island would refuse the token, so then no token asks.
        while (Island.IsCanBuyAdept())
            Island.AddAdept(true);
        game.Wait(0.1);
        Assert.False(game.IsShown($"Cell_adept_{to}/SendNote"));
        Player.RemoveUsedEntity(Island.Adepts[0]);
        game.Wait(0.1);
        Assert.True(game.IsShown($"Cell_adept_{to}/SendNote"));

        game.ThrowToken(to);
        Assert.False(game.IsShown($"Cell_adept_{to}/SendNote"));
    }

    [Fact]
    public void Tokens_can_be_thrown_when_a_rate_was_tapped_before_the_board_had_woken()
    {
        // Goes out to the map and comes back by the chapel, then taps the rate as soon as the
        // camera has its natural size, before any token is touched.
        game.Tap("ToMap");
        game.Wait(1);
        game.Tap("Chapel/TapArea");
        game.Until(() => Stage.Camera.Size == Camera.NaturalSize);
        game.Tap("AdeptRate");
        game.Wait(1);
        game.Tap("SelectIslandObject/Close");
        game.Wait(1);

        game.HireAdept();

        Assert.Single(Island.Adepts);
    }

    [Fact]
    public void The_board_is_bound_once_and_finishes_its_merge_when_the_island_is_left()
    {
        game.OpenToken(game.BuyToken());
        game.OpenToken(game.BuyToken());
        Tokens.SetAdeptMaxLevel(1);
        // Opening the island again must not subscribe the board a second time, which would raise
        // this count.
        var listeners = Tokens.onBuySlot.Count;

        game.Drag(TokenNode(0), TokenNode(1));
        // Closes the screen right after the drop, with no wait between, so the merge has to
        // complete while the board is away.
        Pilot.Resolve<ScreenRoot>().CloseLast(false);
        game.Wait(1);
        Assert.Equal([0, 2], LevelsOn(Tokens, 2));

        game.OpenIsland();
        game.DragToken(1, 0);
        Assert.Equal([2, 0], LevelsOn(Tokens, 2));
        Assert.Equal(listeners, Tokens.onBuySlot.Count);
    }

    [Fact]
    public void The_cave_button_offers_room_while_the_board_fills_and_not_for_a_cell_the_island_fills_itself()
    {
        Assert.Equal("Cave Free", game.TextOf("ButtonResourceBuy/Text"));
        UntilEveryPlotHasACave();
        game.Wait(0.5);

        // A cave mined out, and the moments until the island puts a new one in its cell.
        Caves.RemoveCell(0);
        Island.NotifyUpdateDestroyCaves();
        // Keeps each distinct text once, so a single entry proves that the button said the same at
        // every sample.
        var seen = new HashSet<string>();
        while (Caves.ModelsMerge.Count < Plots)
        {
            seen.Add(game.TextOf("ButtonResourceBuy/Text"));
            game.Wait(0.1);
        }

        // Meanwhile the button says that the cave is on its way, and not that there is no room.
        Assert.Equal(["Cave On the way"], seen);
        game.Wait(4);
        Assert.Equal("Cave No room", game.TextOf("ButtonResourceBuy/Text"));
    }

    [Fact]
    public void Plots_left_empty_for_longer_make_the_cave_button_stand_out_until_they_are_filled()
    {
        UntilEveryPlotHasACave();
        game.Wait(0.5);

        // Away from the island, say in an event, several caves were mined out and none came in their place.
        for (var plot = 0; plot < 4; plot++)
            Caves.RemoveCell(plot);
        Island.NotifyUpdateDestroyCaves();
        var states = new List<string>();
        for (var seconds = 0.0; seconds < 20; seconds += 0.1)
        {
            var state = game.TextOf("ButtonResourceBuy/Text") + (game.IsShown("ButtonResourceBuy/Waiting") ? ", waiting" : "");
            // Records only changes, in order. Unlike a set, the list would also show a state that
            // came back, so a flicker fails the test.
            if (states.Count == 0 || states[^1] != state)
                states.Add(state);
            if (state.EndsWith("waiting", StringComparison.Ordinal))
                Assert.InRange(int.Parse(game.TextOf("ButtonResourceBuy/Waiting"), CultureInfo.InvariantCulture), 1, 4);
            game.Wait(0.1);
        }

        Assert.Equal(["Cave On the way", "Cave Free, waiting", "Cave No room"], states);
    }

    [Fact]
    public void Caves_are_merged_bought_and_found_after_a_restart()
    {
        UntilEveryPlotHasACave();

        // Two caves of level 1 become a level 2 in plot 1, and the bought cave fills the emptied
        // plot 0, hence 1 and 2.
        game.DragCave(0, 1);
        game.Tap("ButtonResourceBuy");
        Assert.Equal([1, 2], LevelsOn(Caves, 2));
        game.Wait(1);
        // Levels 2 and 1 differ, so this is a swap. The quest therefore still counts one merge
        // after the restart.
        game.DragCave(1, 7);
        game.RestartOnIsland();

        Assert.Equal([1, 1, 1, 1, 1, 1, 1, 2], LevelsOn(Caves, Plots));
        Assert.Equal($"2 {Caves.At(7)!.GetMaxCapacitySlot()}", game.TextOf(CaveNode(7)));
        game.Expect("QuestMergeSlot", " 1/");
    }

    [Fact]
    public void A_cave_mined_out_in_the_hand_ends_the_drag_and_frees_the_board()
    {
        UntilEveryPlotHasACave();
        game.HireAdept();
        // A cave that is not free is being worked on, so it will run out while the pointer holds
        // it.
        game.Until(() => Caves.ModelsMerge.Any(cave => !cave.IsFree));
        var mined = Caves.ModelsMerge.First(cave => !cave.IsFree);
        // The next two plots, wrapping round at the end: for a cave in plot 7 they are 0 and 1.
        var (first, second) = ((mined.PositionInContainer + 1) % Plots, (mined.PositionInContainer + 2) % Plots);
        var piece = Pilot.Find(CaveNode(mined.PositionInContainer));
        var target = Pilot.PointOf(Pilot.Find(CaveNode(first)));

        Touches.Press(0, Pilot.ReachablePointOf(piece)!.Value);
        game.Step(2);
        Touches.Move(0, target);
        game.Step(2);
        Assert.True(piece.Get<MovingPartCave>()!.IsMove);
        game.Until(() => mined.IsRemoved);
        // Checked before the release, so it is the cave's removal that ended the drag.
        Assert.False(Player.LastMergeResult.IsMove);
        Touches.Release(0, target);
        game.Wait(0.3);
        // Letting go over another cave afterwards must not merge anything into it.
        Assert.Equal(1, Caves.At(first)!.Value);

        // An ordinary merge shows that the board takes drags again; its level 2 and the count of
        // one mined-out cave must both outlast the restart.
        game.DragCave(second, first);
        game.RestartOnIsland();
        Assert.Equal((2, 1), (Caves.At(first)!.Value, Island.CurrentCavesDestroy));
    }

    private void UntilEveryPlotHasACave()
    {
        game.Until(() => Caves.ModelsMerge.Count == Plots);
        // The count is full as soon as the last model exists; the pause gives its piece time to
        // appear before it is dragged.
        game.Wait(1);
    }
}
