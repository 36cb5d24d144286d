/*
 * Checks the pointing finger that hints at a next step: when it appears, when it hides, and that
 * following it makes it go away. AllowOnly narrows the hints to one type, and Prepare first puts
 * the game in a state where that hint applies. The tests then wait for Finger and tap at Tip, or
 * drag along the finger's stroke. Both properties look at the stage on every read, so they follow
 * a finger that is replaced or moves.
 */
using Kelm.Engine.Input;
using Kelm.Game.Core.Currencies;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Hints;
using Kelm.Game.Data.Islands;
using Kelm.Game.Tutorial.Arrows;
using Kelm.Game.Tutorial.Fingers;
using Kelm.Tools.Piloting;
using static Kelm.Tests.Journeys.IslandSteps;

namespace Kelm.Tests.Journeys;

[Collection(StageCollection.Name)]
public sealed class FingerJourneys : IDisposable
{
    private readonly Pilot game = LaunchOnIsland(gold: 1000);

    /// <summary>
    /// Null while no finger is on the stage, which the waits below use as their signal.
    /// </summary>
    private static TutorialArrow? Finger => Stage.Find("Finger")?.GetInChildren<TutorialArrow>();

    /// <summary>
    /// Pilot taps take screen coordinates, so the finger's world position goes through the camera.
    /// A finger must be present.
    /// </summary>
    private static Vector2 Tip => Stage.Camera.WorldToScreen(Finger!.Node.WorldPosition);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(ContextFingerType.BuyAdept)]
    [InlineData(ContextFingerType.BuySlot)]
    [InlineData(ContextFingerType.BuyChapelUpgrade)]
    [InlineData(ContextFingerType.GetGold)]
    [InlineData(ContextFingerType.Barrel)]
    [InlineData(ContextFingerType.MergeSlot)]
    [InlineData(ContextFingerType.MergeAdept)]
    [InlineData(ContextFingerType.Quest)]
    [InlineData(ContextFingerType.BuyIsland)]
    public void Doing_what_the_finger_shows_puts_it_away(ContextFingerType type)
    {
        Prepare(type);
        // Comes after Prepare, so that the hint is allowed once its conditions already hold.
        AllowOnly(type);
        game.Until(() => Finger is not null, 400);

        // Figures walk in front of what the finger shows, or side by side: the player waits for a clear moment.
        var finger = Finger!;
        var clearFrames = 0;
        // Counts clear checks in a row and falls back to 0 at the first blocked one, so 11 in
        // succession are needed before acting.
        game.Until(() => (clearFrames = IsClearFor(finger, isOnFigure: type == ContextFingerType.MergeAdept) ? clearFrames + 1 : 0) > 10, 60);
        // The pattern matches only if there is a stroke, which means a drag. Its end is passed as
        // a function, so that the target's position can be read as it moves.
        if (finger.Stroke is var (from, _))
            game.Drag(Stage.Camera.WorldToScreen(from), () => Stage.Camera.WorldToScreen(finger.Stroke!.Value.To));
        else
            game.Tap(Tip);
        game.Wait(0.1);

        // Asks about the finger that was followed, not about whichever one is on the stage now.
        Assert.False(finger.IsAlive);
    }

    [Fact]
    public void The_finger_comes_only_when_allowed_hides_behind_a_screen_and_runs_out_for_good()
    {
        game.Wait(10);
        Assert.Null(Finger);

        var record = AllowOnly(ContextFingerType.BuyAdept);
        game.Until(() => Finger is not null, 1.5);
        game.Tap("SettingsButton");
        game.Wait(0.6);
        Assert.Null(Finger);
        game.Tap("SettingsScreen/Close");
        game.Until(() => Finger is not null, 1);

        // Each finger tapped away must stay away for 6 seconds and return within the next 20. The
        // loop ends with the last permitted finger still showing, and the tap after it uses that
        // one up.
        while (record.IsCanShow())
        {
            game.Tap(Tip);
            Assert.False(game.TryUntil(() => Finger is not null, 6));
            game.Until(() => Finger is not null, 20);
        }

        game.Tap(Tip);
        Assert.Null(Stage.Find<ContextFingerHints>());
        game.RestartOnIsland();
        Assert.False(game.TryUntil(() => Finger is not null, 10));
    }

    [Fact]
    public void The_finger_waits_until_the_player_leaves_the_game_alone_and_a_hint_gone_stale_gives_way()
    {
        game.Wait(10);
        AllowOnly(ContextFingerType.BuyChapelUpgrade);
        // Ten taps about 2 seconds apart add up to some 20 seconds without a finger, yet it comes
        // within 8 once the taps stop: a tap starts the wait again.
        for (var tap = 0; tap < 10; tap++)
        {
            game.Tap(Grass);
            Assert.False(game.TryUntil(() => Finger is not null, 2));
        }

        game.Until(() => Finger is not null, 8);

        // The next hint is chosen at once, and finds the gold spent when its wait is over.
        game.Tap(Tip);
        game.Wait(1);
        for (var second = 0; second < 15; second++)
        {
            // Emptied every second, so that gold earned meanwhile cannot make the upgrade
            // affordable again.
            CurrencyController.Get.ClearValue(CurrencyType.Gold);
            Assert.False(game.TryUntil(() => Finger is not null, 1));
        }

        Player.Add(1000, CurrencyType.Gold);
        game.Until(() => Finger is not null, 15);
    }

    [Fact]
    public void The_finger_back_to_the_island_shows_on_no_other_island_of_another_map()
    {
        Prepare(ContextFingerType.BuyIsland);
        AllowOnly(ContextFingerType.BuyIsland);
        Player.MainGameEntity.SetLocation(LocationType.Archipelago2, isSoft: true);
        game.Until("Viking");

        Assert.False(game.TryUntil(() => Finger is not null, 30));
        Player.MainGameEntity.SetLocation(LocationType.Archipelago1, isSoft: true);
        game.Until("IslandScreen");
        // Showing the finger on this map proves that the hint was still available, and that the
        // other map was what held it back.
        game.Tap("ToMap");
        game.Until(() => Finger is not null, 30);
    }

    [Fact]
    public void No_finger_points_at_the_cave_button_while_it_reads_no_room()
    {
        game.Until(() => Caves.ModelsMerge.Count == 8, 60);
        AllowOnly(ContextFingerType.BuySlot);

        // Caves are mined out one after another, and the island fills each plot again by itself.
        var seen = new HashSet<string>();
        // 400 ticks of 0.1 make about 40 seconds. A cave goes only when all 8 are there, and tick
        // % 8 varies the plot: tick 13 clears plot 5.
        for (var tick = 0; tick < 400; tick++)
        {
            if (Caves.ModelsMerge.Count == 8)
            {
                Caves.RemoveCell(tick % 8);
                Island.NotifyUpdateDestroyCaves();
            }

            if (Finger is not null)
                seen.Add(game.TextOf("ButtonResourceBuy/Text"));
            game.Wait(0.1);
        }

        Assert.DoesNotContain("Cave No room", seen);
    }

    /// <summary>
    /// Tells whether a touch at the finger's start would land on the right kind of thing. The start
    /// and four points 20 away from it must each hit something, on a figure or off one as asked; a
    /// miss counts as blocked. For figures the two ends must also be over 60 apart on screen.
    /// </summary>
    private static bool IsClearFor(TutorialArrow finger, bool isOnFigure)
    {
        var from = Stage.Camera.WorldToScreen(finger.Stroke?.From ?? finger.Node.WorldPosition);
        var to = Stage.Camera.WorldToScreen(finger.Stroke?.To ?? finger.Node.WorldPosition);
        return (!isOnFigure || Vector2.Distance(from, to) > 60)
            && Array.TrueForAll([new(0, 0), new(20, 0), new(-20, 0), new(0, 20), new(0, -20)], (Vector2 offset) =>
                HitTest.At(from + offset) is { } hit && hit.Path.Contains("/Figures/", StringComparison.Ordinal) == isOnFigure);
    }

    /// <summary>
    /// Uses up the permitted shows of all other types before allowing fingers, so that no other
    /// hint can be picked, and returns the record of the one left.
    /// </summary>
    private static ContextFingerEntity AllowOnly(ContextFingerType type)
    {
        var fingers = Player.GetList<ContextFingerEntity>();
        foreach (var other in fingers.Where(finger => finger.ContextFingerType != type))
        {
            while (other.IsCanShow())
                other.Show();
        }

        Player.AllowContextFinger();
        return fingers.Single(finger => finger.ContextFingerType == type);
    }

    /// <summary>
    /// Sets up what a hint needs: two adepts, a quest at its goal, or the map open with the price
    /// of the next building added. Types without a case work from the starting state.
    /// </summary>
    private void Prepare(ContextFingerType type)
    {
        switch (type)
        {
            case ContextFingerType.MergeAdept or ContextFingerType.GetGold or ContextFingerType.Barrel:
                game.HireAdept();
                game.HireAdept();
                break;
            case ContextFingerType.Quest:
                var quest = Island.GetUsedQuests()[0];
                quest.UpdateCurrentValue(quest.GetGoal(), isNotifyUpdate: true);
                break;
            case ContextFingerType.BuyIsland:
                game.Tap("ToMap");
                game.Wait(2);
                Player.Add(Player.NextBuilding.PriceForBuild, CurrencyType.Gold);
                break;
        }
    }
}
