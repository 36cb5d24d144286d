/*
 * Plays the inventor's tower event: adepts bring loads to the tower, a carrier takes them up, and
 * scrolls raise its level. Enter leads each test from the island into the event and Hire adds
 * workers there. The tests then watch the live figures of the spawner, the skin of the building
 * and the event's data. Much of this happens in its own time, so they wait for conditions instead
 * of counting seconds.
 */
using Kelm.Engine.Animation;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Events.Inventor;
using Kelm.Game.World.Workers.Figures;
using Kelm.Tools.Piloting;
using static Kelm.Tests.Journeys.EventSteps;
using static Kelm.Tests.Journeys.IslandSteps;

namespace Kelm.Tests.Journeys;

[Collection(StageCollection.Name)]
public sealed class TowerJourneys
{
    private const string Screen = "InventorEvent";

    private static InventorTowerEventEntity TowerEvent => Event<InventorTowerEventEntity>();

    private static InventorChibikSpawner Workers => Stage.Find<InventorChibikSpawner>()!;

    /// <summary>
    /// The skin name tells which level the building shows, which can lag behind the scrolls already
    /// collected.
    /// </summary>
    private static string Skin => Pilot.Find("InventorTower/Building").GetInChildren<Rig>()!.Skin;

    [Fact]
    public void A_quest_raises_the_tower_a_level_which_it_keeps_over_a_restart()
    {
        using var game = Enter();
        Hire(game, 1);
        // Waits for the first load and then for revenue, since the rates compared below need an
        // adept at work.
        game.Until(() => Workers.ChibcsRun[0].AdeptModel.CountResources > 0);
        game.Until(() => Island.CurrentRevenue > 0);
        Assert.NotEqual(0, Island.AdeptsBringsPerSecond());
        Assert.Equal(Island.AdeptsBringsPerSecondOnField(), Island.AdeptsBringsPerSecond());
        Player.Add(3, CurrencyType.InventorScrolls);
        game.Wait(0.2);
        game.Expect("ScrollProgress", "3/10");

        // Upgrades until the quest is done; reaching level 5 first fails the test instead of
        // looping on.
        while (!game.IsShown("quest_complete"))
        {
            Assert.True(Island.LevelUpgrade < 5);
            game.Tap("ButtonUpgradeCastle");
            game.Wait(1.5);
        }

        game.Tap("quest_complete");
        // The reward may need a further tap on QuestGet, so half a second is allowed for that
        // button and its absence is accepted.
        if (game.TryUntil(() => game.CanTap("QuestGet"), 0.5))
            game.Tap("QuestGet");
        game.Until("ChestScreen");
        game.Until("ContinueText");
        game.Wait(1);
        game.Tap("ChestScreen/Continue");
        game.Until("Transport_1");
        Assert.Equal("lvl_02", Skin);
        // The new level starts from zero scrolls and takes its threshold from the event's current
        // upgrade.
        game.Expect("ScrollProgress", $"0/{TowerEvent.CurrentUpgrade.ThresholdScrolls}");

        game.TapWhenReady("InventorEvent/Back");
        game.BackOnIsland();
        // Leaving the event must make the Chapel the current island again.
        Assert.Equal(LocationObjectId.Chapel, Island.LocationObjectId);
        game.SeeIslandWorking();
        game.RestartOnIsland();
        game.EnterByBadge("BadgeInventor", Screen);

        Assert.Equal("lvl_02", Skin);
        // The rules belong to the first visit only, and the adept hired before the restart must be
        // back at work.
        Assert.False(game.IsShown("Rules"));
        game.Until(() => Workers.ChibcsRun.Count == 1);
    }

    [Fact]
    public void A_busy_tower_grows_between_trips_and_every_carrier_delivers()
    {
        using var game = Enter();
        Hire(game, 4);
        var deliveries = 0;
        Workers.onAddRevenue.Add(_ => deliveries++);

        // Each round gives the full threshold of scrolls while a carrier is in the air. The
        // building must keep its skin for now, and only after another delivery does the next
        // transport appear, so no load is lost to the change.
        for (var level = 1; level <= TowerPlan.Carriers.Count; level++)
        {
            game.Until(() => Workers.ChibcsRun.Any(IsAloft), 60);
            var before = (Skin, deliveries);
            Player.Add(TowerEvent.CurrentUpgrade.ThresholdScrolls, CurrencyType.InventorScrolls);
            game.Wait(0.1);
            Assert.Equal(before.Skin, Skin);

            game.Until(() => deliveries > before.deliveries);
            game.Until($"Transport_{TowerEvent.CurrentTowerLevel}");
        }

        Assert.Equal("lvl_05", Skin);
    }

    [Fact]
    public void The_carrier_comes_back_for_the_next_adept_when_its_passenger_leaves_play()
    {
        using var game = Enter();
        Hire(game, 2);
        game.Until(() => Workers.ChibcsRun.Any(IsAloft));

        // Takes the passenger's adept out of play in mid-air; the second adept can be lifted only
        // if the carrier does not stay stuck with the one that is gone.
        Player.RemoveUsedEntity(Workers.ChibcsRun.First(IsAloft).AdeptModel);

        game.Until(() => Workers.ChibcsRun.Any(IsAloft));
    }

    [Fact]
    public void Adepts_that_crowd_at_the_door_show_their_loads_without_piling_up_the_labels()
    {
        using var game = Enter();
        Hire(game, 8);
        game.Until(IsPiledUp, 60);
        game.Wait(0.2);

        var labels = Pilot.FindAll("Labels/Load").ConvertAll(label => label.WorldRect);
        // Each label overlaps itself, so exactly one match means that it touches no other.
        Assert.All(labels, label => Assert.Single(labels, label.Overlaps));
        // Among loaded figures on the ground, the one with the greatest Y is the one whose label
        // has to be visible.
        var front = Workers.ChibcsRun.Where(IsLabelledOnGround).MaxBy(figure => figure.Node.WorldPosition.Y)!;
        Assert.True(game.IsShown($"{front.Node.Name}/Load"));
    }

    /// <summary>Three loaded figures or more stand on one spot.</summary>
    private static bool IsPiledUp()
    {
        var spots = Workers.ChibcsRun.Where(IsLabelledOnGround).Select(figure => figure.Node.WorldPosition).ToList();
        // A spot counts itself, so three means two other figures within 0.2 units of it.
        return spots.Exists(spot => spots.Count(other => Vector2.Distance(other, spot) < 0.2f) >= 3);
    }

    private static bool IsLabelledOnGround(AdeptView figure) => figure.UIView is { HasLoad: true } && !IsAloft(figure);

    /// <summary>
    /// Height is what tells a carried figure from a walking one: anything above 3 units is in the
    /// air.
    /// </summary>
    private static bool IsAloft(AdeptView figure) => figure.Node.WorldPosition.Y > 3;

    /// <summary>
    /// The order matters: the start screen has to go and an adept be hired on the island before the
    /// badge is used for the first visit.
    /// </summary>
    private static Pilot Enter()
    {
        var game = LaunchInEvent<InventorTowerEventEntity>(gold: 100_000);
        game.DismissStartScreen();
        game.HireAdept();
        game.FirstVisit("BadgeInventor", Screen);
        return game;
    }

    /// <summary>
    /// The pause after each tap gives the button time to take effect before it is used again.
    /// </summary>
    private static void Hire(Pilot game, int count)
    {
        for (var i = 0; i < count; i++)
        {
            game.TapWhenReady("ButtonAddAdept");
            game.Wait(0.4);
        }
    }
}
