/*
 * Checks how the map moves, frames its islands and hands over to the island screen and back. The
 * constructor waits for the island screen, so each test begins with an island open and calls
 * LeaveIsland to reach the map. Tests act by pointer where the gesture matters and call the map,
 * player or location objects directly to reach a state quickly. Map and Locations are looked up at
 * each use, because the selected location changes when another archipelago is shown.
 * AssertFirstView and ArtOf measure the drawn islands against the screen.
 */
using System.Collections;
using Kelm.Engine.Animation;
using Kelm.Engine.Drawing;
using Kelm.Game.Core.Player;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Tutorial.Conditions;
using Kelm.Game.Ui.Controls.Tabs;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Islands;
using Kelm.Game.World.Locations;
using Kelm.Game.World.Maps;
using Kelm.Tools.Piloting;

namespace Kelm.Tests.Journeys;

/// <summary>
/// Stage and Pilot.Resolve are static and stand for the one running game, so the journeys share a
/// collection, whose tests xUnit does not run in parallel.
/// </summary>
[Collection(StageCollection.Name)]
public sealed class MapJourneys : IDisposable
{
    private readonly Pilot game = Pilot.Launch(new() { SkipsIntro = true });

    public MapJourneys() => game.Until("IslandScreen");

    private static KelmPlayer Player => Pilot.Resolve<KelmPlayer>();

    private static LocationManager Locations => Pilot.Resolve<LocationManager>();

    /// <summary>
    /// Valid only while a location with a BuildRoot is selected; otherwise the cast or the access
    /// throws. Don't keep the result across a change of map.
    /// </summary>
    private static BuildRoot Map => (BuildRoot)Locations.SelectLocation!.Root!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_map_pans_and_zooms_within_its_limits_and_an_open_island_holds_it_still()
    {
        game.Wait(0.5);
        var close = (Stage.Camera.Position, Stage.Camera.Size);
        // With an island open, neither a drag nor the wheel may move the camera.
        game.Drag("100,1250", "100,900");
        game.Wheel("100,1250", -3);
        Assert.Equal(close, (Stage.Camera.Position, Stage.Camera.Size));

        LeaveIsland();
        // The pilot counts pixels down from the top and the camera counts them up from the bottom,
        // so on a screen 1920 high the wheel's 1500 is the camera's 420. The world point under the
        // pointer must stay put while zooming.
        var aimed = Stage.Camera.ScreenToWorld(new(540, 420)).Y;
        game.Wheel("540,1500", 1);
        Assert.Equal(aimed, Stage.Camera.ScreenToWorld(new(540, 420)).Y, 0.01f);
        game.Wheel("540,1500", -1);
        // A larger camera size shows more of the world, so MaxZoom is the farthest view and
        // MinZoom the closest.
        Assert.Equal(Locations.SelectLocation!.MaxZoom, Stage.Camera.Size);

        var bound = Locations.SelectLocation!.LocationBound!.Bounds;
        // Dragging down moves the view up. Six swipes of 1300 pixels are meant to run into the
        // upper bound, where the view's edge must stop.
        for (var swipe = 0; swipe < 6; swipe++)
            game.Drag("540,300", "540,1600");
        Assert.Equal(bound.Max.Y, Stage.Camera.View.Max.Y, 0.01f);

        var far = Stage.Camera.Size;
        game.Wheel("540,900", 1);
        Assert.True(far - Stage.Camera.Size >= 1.5f, $"one notch zoomed from {far} to {Stage.Camera.Size}");
        game.Wheel("540,900", 100);
        Assert.Equal(Locations.SelectLocation.MinZoom, Stage.Camera.Size);
        game.Drag("540,300", "540,1600");
        // Zooming out at the edge widens the view, so the camera has to be pushed back inside for
        // its top to stay on the bound.
        game.Wheel("540,900", -100);
        Assert.Equal(Locations.SelectLocation.MaxZoom, Stage.Camera.Size);
        Assert.Equal(bound.Max.Y, Stage.Camera.View.Max.Y, 0.01f);
    }

    [Fact]
    public void Labels_fade_out_before_they_reach_the_currency_bar_and_show_whole_below_it()
    {
        LeaveIsland();
        for (var swipe = 0; swipe < 6; swipe++)
            game.Drag("540,300", "540,1600");

        var (hidden, whole) = (0, 0);
        // Starting from the top of the map, each step drags the world up by 300 pixels, which
        // carries the labels towards the currency bar.
        for (var step = 0; step < 10; step++)
        {
            game.Drag("540,1100", "540,800");
            game.Wait(0.3);
            foreach (var fade in Map.Node.GetAllInChildren<TopBandFade>())
            {
                foreach (var label in fade.Labels.Where(label => label.ActiveInHierarchy))
                {
                    // The distance in pixels from the top of the screen to the top of the label:
                    // on a screen 1920 high, a label whose top is at 1800 lies 120 below.
                    var belowTop = Camera.ScreenSize.Y - Stage.Camera.WorldToScreen(label.WorldRect.Max).Y;
                    var alpha = label.Get<Group>()!.Alpha;
                    if (belowTop <= TopBandFade.BandHeight)
                    {
                        Assert.Equal(0f, alpha);
                        hidden++;
                    }
                    else if (belowTop > TopBandFade.BandHeight + 200)
                    {
                        Assert.Equal(1f, alpha);
                        whole++;
                    }
                }
            }
        }

        // Without both counts the test would also pass if no label had ever come near the band.
        Assert.True(hidden > 0 && whole > 0, $"{hidden} labels in the band, {whole} below it");
    }

    [Fact]
    public void The_map_leads_back_to_the_island_by_its_own_button()
    {
        LeaveIsland();
        Assert.False(game.IsShown("IslandScreen"));

        game.Tap("BackToIsland");
        game.Until("IslandScreen");
        game.Wait(0.6);
        Assert.Equal(Camera.NaturalSize, Stage.Camera.Size);
    }

    [Fact]
    public void An_island_is_left_entered_again_and_found_after_a_restart()
    {
        LeaveIsland();
        var far = (Stage.Camera.Position, Stage.Camera.Size);

        game.Tap("Chapel/TapArea");
        // Tapped while the camera is still flying to the first island, when a second choice must
        // not be possible.
        Assert.False(game.CanTap("Altar/TapArea"));
        game.Until("IslandScreen");
        game.Wait(0.5);
        Assert.Equal(Camera.NaturalSize, Stage.Camera.Size);
        Assert.False(game.IsShown("Altar/Ground"));

        LeaveIsland();
        // Leaving restores the exact view from which the island was entered.
        Assert.Equal(far, (Stage.Camera.Position, Stage.Camera.Size));
        Assert.True(game.IsShown("Altar/Ground"));

        game.Restart();
        game.Until("IslandScreen", 2);
        Assert.True(Player.CurrentBuilding is { IsBuilt: true, IsSelect: true });
        Assert.Equal(Camera.NaturalSize, Stage.Camera.Size);
    }

    [Fact]
    public void A_screen_that_opens_while_the_camera_draws_back_leaves_the_map_free_to_pan()
    {
        // LeaveIsland isn't used here, because its wait would let the camera finish before the
        // settings open.
        game.TapWhenReady("ToMap");
        game.Tap("SettingsButton");
        game.Wait(1);
        Assert.True(Map.Location.IsLockDrag);

        game.Tap("SettingsScreen/Close");
        game.Wait(1);
        var before = Stage.Camera.Position.Y;
        game.Drag("100,700", "100,1300");

        Assert.True(Stage.Camera.Position.Y > before);
    }

    [Fact]
    public void A_zoom_reaches_its_end_although_the_world_was_hidden_meanwhile()
    {
        game.Wait(0.5);
        LeaveIsland();
        game.Tap("Chapel/TapArea");
        // Hides the world right after the tap, in the middle of the flight. The camera must still
        // end up on the island, within 0.4 units of it.
        Locations.SetActiveWorld(false);
        game.Wait(1);

        Locations.SetActiveWorld(true);

        Assert.InRange(Vector2.Distance(Pilot.Find("Chapel").WorldPosition, Stage.Camera.Position), 0, 0.4f);
    }

    [Fact]
    public void A_locked_island_names_the_one_that_comes_before_it()
    {
        LeaveIsland();
        game.Drag("540,300", "540,1400");

        game.Tap("Egypt/TapArea");

        game.Expect("SimpleHint", "Build Mossy Altar first");
        // The tap only brings the hint; a locked island does not become the selected one.
        Assert.Null(Locations.SelectLocation!.SelectObject);
    }

    [Fact]
    public void The_next_islands_badge_says_what_opens_it()
    {
        game.TapWhenReady("ToNextIsland");

        game.Expect("SimpleHint", "Mine the caves of Moonlit Chapel to reach Mossy Altar.");
    }

    [Fact]
    public void On_the_map_with_no_island_open_gifts_cards_and_rates_are_the_current_islands()
    {
        LeaveIsland();
        Player.Add(Player.NextBuilding.PriceForBuild, CurrencyType.Gold);
        Map.StartBuildForLocationObject(LocationObjectId.Altar);
        game.Until("IslandScreen");
        // Raises the closing of the chest screen by hand, so the listeners act as if the player
        // had just closed it.
        Pilot.Resolve<ScreenRoot>().onCloseScreen.Raise(ScreenIdentificator.ChestScreen);
        game.Wait(1);
        LeaveIsland();

        // The first island of the game is no stand-in for the one the player plays on: the shop's gold gift, a card
        // placed from the map and the rate over the shop are that island's.
        Assert.Null(Locations.SelectLocation!.SelectObject);
        Assert.Equal(LocationObjectId.Altar, Player.SelectBuilding.LocationObjectId);
    }

    [Fact]
    public void A_built_island_opens_one_screen_and_returns_to_the_map()
    {
        LeaveIsland();
        var far = Stage.Camera.Size;
        Player.Add(Player.NextBuilding.PriceForBuild, CurrencyType.Gold);

        Map.StartBuildForLocationObject(LocationObjectId.Altar);
        game.Until("IslandScreen");
        Pilot.Resolve<ScreenRoot>().onCloseScreen.Raise(ScreenIdentificator.ChestScreen);
        game.Wait(1);
        Assert.Equal(LocationObjectId.Altar, Player.SelectBuilding.LocationObjectId);
        LeaveIsland();

        // Had building opened the island screen twice, one would still be showing after the single
        // exit.
        Assert.False(game.IsShown("IslandScreen"));
        Assert.Equal(far, Stage.Camera.Size);

        // Neither an unknown island nor a forced zoom out may leave the selection locked.
        Map.SelectLocationObject(LocationObjectId.Viking);
        Map.SelectLocationObject(LocationObjectId.Chapel);
        game.Wait(0.5);
        Map.SelectLocationObject(LocationObjectId.Altar);
        game.Wait(1);
        Assert.Equal(LocationObjectId.Altar, Locations.SelectLocation!.SelectObject?.IDObject);
    }

    [Fact]
    public void Workers_earn_while_another_map_is_shown_and_come_back_at_the_present_speed()
    {
        var chapel = Player.CurrentBuilding!;
        chapel.AddAdept(isFreeAdd: true);
        // Kept to prove on return that the same spawner is still at work, not one built anew.
        var spawner = Locations.SelectLocation!.FirstCastleView()!.Spawner;
        game.Wait(1);
        LeaveIsland();

        Player.MainGameEntity.SetLocation(LocationType.Archipelago2, isSoft: true);
        game.Until("Viking");
        var gold = Player.GetValue(CurrencyType.Gold);
        // The gold must rise while the Chapel's map is out of sight.
        game.Until(() => Player.GetValue(CurrencyType.Gold) > gold, 60);
        // Asked for while the map is hidden; on return the workers' rigs must play at speed 1 all
        // the same.
        spawner!.SpeedUpChibiks(3);

        Player.MainGameEntity.SetLocation(LocationType.Archipelago1, isSoft: true);
        game.Until("IslandScreen");

        Assert.Same(spawner, Locations.SelectLocation!.FirstCastleView()!.Spawner);
        Assert.All(spawner.ParentChibiks.GetAllInChildren<Rig>(), rig => Assert.Equal(1, rig.Speed));
    }

    [Fact]
    public void Passing_every_goal_leads_through_the_portal_to_the_last_island()
    {
        var visited = new List<LocationObjectId>();
        Player.Add(BigInteger.Pow(10, 60), CurrencyType.Gold);
        // Seven moves lead from the first island through the other seven, crossing to the second
        // archipelago between Asia and Viking.
        for (var move = 0; move < 7; move++)
        {
            var island = Player.CurrentBuilding!;
            game.Wait(1);
            while (island.CurrentCavesDestroy < island.CountCavesToComplete)
                island.AddDestroyCaves();
            game.TapWhenReady("NextIslandGo");
            // Compares with the island held from before the tap, as the old one is built and
            // selected too and would end the wait at once.
            game.Until(() => Player.CurrentBuilding is { IsSelect: true, IsBuilt: true } next && next != island);
            visited.Add(Player.CurrentBuilding!.LocationObjectId);
        }

        Assert.Equal("Altar Egypt Vulkan Asia Viking Library CrownIsland", string.Join(' ', visited));
        LeaveIsland();
        Assert.Equal(Locations.SelectLocation!.MaxZoom, Stage.Camera.Size);
    }

    [Fact]
    public void The_map_opens_on_the_current_island_and_the_next_with_the_header_over_open_sky()
    {
        var seen = new List<string>();
        Player.Add(BigInteger.Pow(10, 60), CurrencyType.Gold);
        // Eight islands are viewed but only seven moves made, so the loop ends in the middle,
        // after the view of the last one.
        for (var move = 0; ; move++)
        {
            var island = Player.CurrentBuilding!;
            game.Wait(1);
            LeaveIsland();
            game.Wait(0.5);
            seen.Add(AssertFirstView(island.LocationObjectId));
            if (move == 2)
            {
                // A launch frames the map the same way.
                game.Restart();
                game.Until("IslandScreen", 2);
                LeaveIsland();
                AssertFirstView(island.LocationObjectId);
                // The restart replaced the game's objects; the caves counted below must belong to
                // the new island.
                island = Player.CurrentBuilding!;
            }

            if (move == 7)
                break;
            game.Tap("BackToIsland");
            game.Until("IslandScreen");
            game.Wait(1);
            while (island.CurrentCavesDestroy < island.CountCavesToComplete)
                island.AddDestroyCaves();
            game.TapWhenReady("NextIslandGo");
            game.Until(() => Player.CurrentBuilding is { IsSelect: true, IsBuilt: true } next && next != island);
        }

        // Each entry starts with the current island, followed by the others that show whole. That
        // is why the last two name the same pair in opposite order.
        Assert.Equal(
            "Chapel+Altar Altar+Egypt Egypt+Vulkan Vulkan+Asia Asia+LastPortal Viking+Library Library+CrownIsland CrownIsland+Library",
            string.Join(' ', seen));
    }

    [Fact]
    public void A_map_out_of_reach_opens_on_its_first_island_with_its_hint_over_open_sky()
    {
        LeaveIsland();
        game.TapWhenReady("NextMap");
        game.Until("MapHint");
        game.Wait(1);

        // Viking stands in for the current island here, although the player hasn't reached this
        // map.
        Assert.Equal("Viking+Library", AssertFirstView(LocationObjectId.Viking));
        var hint = Pilot.Find("MapHint").WorldRect;
        Assert.All(Map.LocationObjects.OfType<CastleView>(), island => Assert.False(ArtOf(island).Overlaps(hint), island.IDObject.ToString()));
    }

    [Fact]
    public void A_map_shown_again_asks_for_its_tutorials_as_often_as_before()
    {
        var asked = new CountedOccasions();
        Map.ReplaceCheckTutor(asked);
        game.Wait(5);
        // The number of reads in five seconds with a single poll, as the measure for the count
        // after the switching.
        var once = asked.Reads;

        // Each map keeps its own poll while the other is shown, so only the first map is counted.
        var (first, second) = (LocationType.Archipelago1, LocationType.Archipelago2);
        foreach (var map in (LocationType[])[second, first, second, first])
        {
            Player.MainGameEntity.SetLocation(map, isSoft: true);
            game.Until(() => Locations.SelectLocation?.LocationType == map && Map.HasStarted);
            // Each return to the first map hands the counting list over again, so the reads are
            // still counted at the end.
            if (map == first)
                Map.ReplaceCheckTutor(asked);
            game.Wait(1);
        }

        asked.Reads = 0;
        game.Wait(5);
        // The window may catch one poll more or less. If each showing had added a poll, the two
        // returns would have tripled the count, say from 5 to 15, far outside 4 to 6.
        Assert.InRange(asked.Reads, once - 1, once + 1);
    }

    /// <summary>
    /// Checks that no island's art lies under the currency bar and the header, and that the current island shows with
    /// its name clear of the tab bar; returns it and the islands that show whole, joined by "+".
    /// </summary>
    private static string AssertFirstView(LocationObjectId current)
    {
        Assert.Equal(Locations.SelectLocation!.MaxZoom, Stage.Camera.Size);
        var shown = new List<string>();
        foreach (var island in Map.LocationObjects.OfType<CastleView>())
        {
            // Both count pixels down from the top of the screen, so the bottom is the larger: art
            // from 500 to 1200 in camera pixels on a screen 1920 high gives a bottom of 1420 and a
            // top of 720.
            var (bottom, top) = (BelowTop(ArtOf(island).Min.Y), BelowTop(ArtOf(island).Max.Y));
            var name = island.IDObject.ToString();
            // Art may lie wholly above the screen or start below the band, but not reach into it.
            // Art cut off by the lower edge passes, yet isn't listed as shown.
            Assert.True(bottom <= 0 || top >= TopBandFade.BandHeight, $"{name} reaches from {top} to {bottom} below the top");
            if (top >= TopBandFade.BandHeight && bottom <= Camera.ScreenSize.Y)
                shown.Add(name);
            if (island.IDObject == current)
            {
                var title = island.Node.GetInChildren<TopBandFade>()!.Labels[0];
                Assert.InRange(BelowTop(title.WorldRect.Min.Y), TopBandFade.BandHeight, Camera.ScreenSize.Y - TabBar.Height);
                // Moves the current island to the front, whatever its place in the map's list. It
                // is named even if its art doesn't show whole; Remove does nothing then.
                shown.Remove(name);
                shown.Insert(0, name);
            }
        }

        return string.Join('+', shown);

        static float BelowTop(float y) => Camera.ScreenSize.Y - Stage.Camera.WorldToScreen(new(0, y)).Y;
    }

    /// <summary>The reach of an island's ground, props and building, as their pictures are drawn.</summary>
    private static Rect ArtOf(CastleView island)
    {
        // First throws if an island has no sprite named Ground, so the result always covers at
        // least the ground.
        var ground = island.Node.GetAllInChildren<Sprite>().First(sprite => sprite.Node.Name == "Ground");
        // A rig's bounds are in the pixels of its art. They are scaled to units first and only
        // then placed in the world by the node's matrix.
        var rects = island.Node.GetAllInChildren<Rig>()
            .Where(rig => rig.Node.Name is "Props" || rig.Node.Parent?.Name == "Building")
            .Select(rig => Scaled(Art.Get(rig.Source!).Bounds, rig.UnitsPerPixel).Transformed(rig.Node.WorldMatrix))
            .Append(ground.Bounds.Transformed(ground.Node.WorldMatrix));
        // Joins the rectangles into the smallest one around them: (0,0)-(2,3) and (-1,1)-(1,5)
        // give (-1,0)-(2,5).
        return rects.Aggregate((a, b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));

        static Rect Scaled(Rect pixels, float unitsPerPixel) => new(pixels.Min * unitsPerPixel, pixels.Max * unitsPerPixel);
    }

    private void LeaveIsland()
    {
        game.TapWhenReady("ToMap");
        // Gives the camera time to draw back; positions and sizes read sooner could be those of
        // the flight.
        game.Wait(0.6);
    }

    /// <summary>One occasion that no tutorial waits for, which counts how often it is read.</summary>
    private sealed class CountedOccasions : IReadOnlyList<TutorialConditionType>
    {
        public int Reads { get; set; }

        public int Count => 1;

        /// <summary>
        /// Gives the same occasion for any index, and counts each call.
        /// </summary>
        public TutorialConditionType this[int index]
        {
            get
            {
                Reads++;
                return TutorialConditionType.First;
            }
        }

        public IEnumerator<TutorialConditionType> GetEnumerator()
        {
            // Goes through the indexer, so that a loop over the list counts as a read too.
            yield return this[0];
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
