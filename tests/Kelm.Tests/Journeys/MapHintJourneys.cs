/*
 * Checks the hints that lead a player around the map: the switch to the next archipelago, the
 * pointer to a full storage and the banner of a mined-out island. Each test launches its own game
 * on a day without events and disposes of it on leaving, then sets up the state directly where
 * waiting for it would be slow.
 */
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Locale;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Merge.Model;
using Kelm.Game.Ui.Hud.Corner;
using Kelm.Game.World.Islands;
using Kelm.Game.World.Locations;
using Kelm.Tools.Piloting;
using static Kelm.Tests.Journeys.IslandSteps;

namespace Kelm.Tests.Journeys;

[Collection(StageCollection.Name)]
public sealed class MapHintJourneys
{
    [Fact]
    public void The_switcher_turns_to_a_map_out_of_reach_and_back()
    {
        using var game = LaunchOnIsland(options: BeforeEvents);
        Assert.False(game.IsShown("NextMap"));
        game.Tap("ToMap");
        game.Wait(2);

        game.TapWhenReady("NextMap");
        game.Until("MapHint");
        game.Expect("MapNumber", "Archipelago 2");

        game.Wait(2);
        game.TapWhenReady("PreviousMap");
        game.UntilGone("MapHint");
        game.Expect("MapNumber", "Archipelago 1");
    }

    [Fact]
    public void A_full_storage_out_of_sight_is_pointed_at_and_a_press_returns_to_it()
    {
        using var game = LaunchOnIsland(gold: 1000, options: BeforeEvents);
        game.HireAdept();

        // Left to itself, a full storage is emptied within a second.
        Pilot.Find("Chapel").Get<CastleView>()!.CapacityViewer.IsPause = true;
        game.Until(() => Island.IsMaxCapacity, 600);
        // Keeps the storage full from here on, since the pointer has to outlast the walk to the
        // map and the swipes.
        Island.IsPauseAutoCollect = true;
        game.Tap("ToMap");
        game.Wait(2);
        var pointer = Stage.Find<ToGoldIcon>()!;
        Assert.False(pointer.IsShow);

        // The pointer stays hidden while the island is in view, so the swipes first have to push
        // it off the screen.
        for (var swipe = 0; swipe < 2; swipe++)
            game.Drag("100,400", "100,1500");
        game.Until("ArrowDown", 3);
        game.Wait(1);
        game.Tap(pointer);

        game.Until(() => !pointer.IsShow, 1);
    }

    [Fact]
    public void A_banner_leads_to_a_mined_out_island_but_never_to_the_one_in_view()
    {
        using var game = LaunchOnIsland(options: BeforeEvents);
        game.Wait(5);
        Player.Add(Player.NextBuilding.PriceForBuild, CurrencyType.Gold);
        Player.NextBuilding.StartBuildProcess(isFast: true);
        game.RestartOnIsland();
        // Taken after the restart, so that both belong to the game now running.
        var (here, other) = (Island, Player.PrevBuilding!);
        game.Wait(91);
        MineOut(here);
        here.NotifyAdeptCompleteWork();
        Assert.False(game.IsShown("CavesBanner"));

        MineOut(other);
        other.NotifyAdeptCompleteWork();
        game.Wait(0.6);
        game.Expect("CavesBanner", LocaleData.Instance.GetLocaleString(other.LocalizedKeyName));
        game.Tap("CavesBanner");

        game.Until(() => Pilot.Resolve<LocationManager>().SelectLocation?.SelectObject?.IDObject == other.LocationObjectId, 5);
        Assert.False(game.IsShown("CavesBanner"));
    }

    private static void MineOut(Building island)
    {
        // Reflection sets the property whatever the access of its setter. Emptying the caves
        // announces nothing by itself, so callers follow up with NotifyAdeptCompleteWork.
        foreach (var cave in island.CaveMergeWorker.ModelsMerge)
            typeof(CellModel).GetProperty(nameof(cave.CurrentResource))!.SetValue(cave, BigInteger.Zero);
    }
}
