/*
 * Plays the castle event from its badge on the island to the bag brought home, with a Pilot
 * tapping and the player's purse as the measure. Enter makes the first visit, SetOut starts a run
 * and OpenBarrel takes one step along the road; both of the last two end in WaitForChoice, so the
 * next tap finds the game ready. A run ends at the castle, at the frog or by leaving with the bag,
 * and TakeBagHome checks the payment for the ends that pay.
 */
using System.Globalization;
using Kelm.Engine.Text;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Events.Castle;
using Kelm.Game.Tutorial;
using Kelm.Game.Ui.Screens;
using Kelm.Tools.Piloting;
using static Kelm.Tests.Journeys.EventSteps;
using static Kelm.Tests.Journeys.IslandSteps;

namespace Kelm.Tests.Journeys;

[Collection(StageCollection.Name)]
public sealed class CastleJourneys : IDisposable
{
    private const string Screen = "CastleEvent";

    private readonly Pilot game = LaunchInEvent<CastleEventEntity>(gold: 100_000);

    private static CastleEventEntity Castle => Event<CastleEventEntity>();

    private static BigInteger Crowns => Player.GetValue(CurrencyType.CastleCrown);

    /// <summary>
    /// Both balances in one tuple, so a single comparison shows that neither has moved.
    /// </summary>
    private static (BigInteger Crystals, BigInteger Energy) Purse =>
        (Player.GetValue(CurrencyType.Crystal), Player.GetValue(CurrencyType.DarkEnergy));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_road_is_walked_to_the_castle_past_the_frog_and_pays_what_the_bag_showed()
    {
        game.DismissStartScreen();
        game.HireAdept();
        game.Tap("ButtonUpgradeCastle");
        game.Wait(2);
        Assert.Equal(195, Crowns);

        Enter();
        SetOut();
        OpenBarrel();
        game.RestartOnIsland();
        // A run costs 60 crowns: 195 - 60 = 135. Opening the barrel took none, and the restart
        // kept the balance.
        Assert.Equal(135, Crowns);

        Player.Add(1000, CurrencyType.Crystal);
        game.EnterByBadge("BadgeCastle", Screen);
        SetOut();
        var frogs = 0;
        // The number of barrels is not fixed here, so the walk goes on until the castle page
        // appears, paying each frog met on the way.
        while (!game.IsShown("CastleComplete"))
        {
            OpenBarrel();
            if (!game.IsShown("CastleFrog"))
                continue;

            // The price is read from the button before the tap, and the balance must have dropped
            // by exactly that much straight after it.
            var crystals = Purse.Crystals - int.Parse(game.TextOf("GoOn/Price"), CultureInfo.InvariantCulture);
            game.Tap("GoOn");
            Assert.Equal(crystals, Purse.Crystals);
            WaitForChoice();
            frogs++;
        }

        // Without this the test would pass on a road where no frog ever appeared.
        Assert.True(frogs > 0);
        TakeBagHome("CastleComplete");
    }

    [Fact]
    public void A_bag_left_to_the_frog_pays_nothing_and_adds_nothing_to_the_next_one()
    {
        game.DismissStartScreen();
        game.HireAdept();
        Enter();
        var purse = Purse;
        SetOut();
        while (!game.IsShown("CastleFrog"))
            OpenBarrel();
        game.Tap("GiveUp");
        game.Wait(0.5);
        game.Tap("CastleGiveUp/Leave");
        game.BackOnIsland();
        // Time for a chest to turn up if the abandoned bag were paid after all.
        game.Wait(3);
        Assert.False(game.IsShown("ChestScreen"));
        Assert.Equal(purse, Purse);

        game.EnterByBadge("BadgeCastle", Screen);
        SetOut();
        OpenBarrel();
        // One barrel gives one reward, and an AddedValue of 0 shows that nothing from the
        // abandoned bag was stacked onto it.
        Assert.Equal(0, Assert.Single(Castle.FullChestReward.Rewards).AddedValue);
        Assert.Equal(Vector2.Zero, Pilot.Find("Barrel_1/Lid").AnchoredPosition);
        game.Tap("LeaveWithBag");
        game.Wait(0.5);
        TakeBagHome("CastleLeave");
    }

    [Fact]
    public void Missing_crowns_come_from_advertisements_until_they_run_out()
    {
        Enter();
        Player.Decrement(Crowns, CurrencyType.CastleCrown);
        game.Tap("AdsBonus");
        game.WatchAd();
        // A run costs 60 and each advertisement pays 20. After the first one 60 - 20 = 40 are
        // missing, after the second 20, and the third brings the crowns to 60.
        foreach (var missing in new[] { "40", "20" })
        {
            game.Tap("StartRun");
            game.Wait(0.5);
            game.Expect("Missing", missing);
            game.Tap("WatchAd");
            game.WatchAd();
        }

        Assert.Equal(60, Crowns);
        // One crown short again, at 59, but the advertisements are used up, so only the way back
        // to the island may be offered.
        Player.Decrement(1, CurrencyType.CastleCrown);
        game.Tap("StartRun");
        game.Wait(0.5);
        Assert.False(game.IsShown("WatchAd"));
        game.Tap("ToIsland");
        game.BackOnIsland();
    }

    [Fact]
    public void A_watched_advertisement_pays_even_when_its_crowns_have_nowhere_to_fly()
    {
        Enter();
        // Hides the icon the crowns fly to. Errors logged because of that are accepted, but the
        // payment must still arrive.
        Pilot.Find(Castle.NameFlyIcon).Hidden();
        game.IsErrorExpected = _ => true;

        game.Tap("AdsBonus");
        game.WatchAd();

        Assert.Equal(210, Crowns);
    }

    [Fact]
    public void The_bag_is_opened_also_when_the_way_home_leads_to_another_map_than_the_current_one()
    {
        game.DismissStartScreen();
        Pilot.Resolve<ScreenRoot>().CloseAllScreens();
        Player.MainGameEntity.SetLocation(LocationType.Archipelago2, isSoft: true);
        game.Wait(2);
        Castle.TryShowPreviewAgain();
        game.Wait(0.5);
        Enter();
        SetOut();
        OpenBarrel();
        game.Tap("LeaveWithBag");
        // Confirms that the two locations really differ before going home; otherwise the test
        // would only repeat the ordinary return.
        Assert.NotEqual(Player.MainGameEntity.LocationType, Player.MainGameEntity.SoftLocation);

        game.TapWhenReady("CastleLeave/Take");
        game.Until("ChestScreen");
    }

    [Fact]
    public void The_road_scrolls_with_the_finger_and_never_shows_a_gap()
    {
        Enter();
        var mover = Stage.Find<RoadMover>()!;
        // Three long drags to the left and three to the right, so that the road is also pulled on
        // when it may have reached its end.
        foreach (var (from, to) in new[] { (1000, 100), (1000, 100), (1000, 100), (100, 700), (100, 1000), (100, 1000) })
        {
            var before = mover.Position;
            game.Drag($"{from},800", $"{to},800");
            game.Wait(2);

            // Multiplying by the direction of the drag makes a move with the finger positive.
            // Dragging from 1000 to 100 gives -1, so a change of -3 counts as 3, standing still as
            // 0, and a slip back of more than 0.05 fails.
            Assert.True((mover.Position - before) * Math.Sign(to - from) > -0.05f);
            var middles = Stage.FindAll<Road>().Select(road => road.Node.WorldPosition.X).Order().ToList();
            // The outermost pieces must reach past both sides and stay two widths apart. With a
            // width of 10, middles from -4 to 16 pass, while a leftmost middle at 2 would leave a
            // gap.
            Assert.True(middles[0] <= 0.01f && middles[^1] >= Road.Width);
            Assert.Equal(2 * Road.Width, middles[^1] - middles[0], 0.01);
        }
    }

    [Fact]
    public void The_barrels_and_the_bag_say_what_their_prizes_are()
    {
        Enter();
        SetOut();
        Assert.All(Pilot.FindAll("BarrelPrize"), node => Assert.NotEmpty(node.Get<Label>()!.Text));

        OpenBarrel();
        var shown = Pilot.Find("Bag").GetAllInChildren<RewardItemCastle>();
        // Assert.All is satisfied by an empty list, so the list is checked first.
        Assert.NotEmpty(shown);
        Assert.All(shown, item => Assert.True(item.DescribeText is { Text.Length: > 0, Node.ActiveInHierarchy: true }));
    }

    private void Enter() => game.FirstVisit("BadgeCastle", Screen);

    private void SetOut()
    {
        game.Tap("StartRun");
        WaitForChoice();
    }

    private void OpenBarrel()
    {
        game.Tap("Barrel_1");
        WaitForChoice();
    }

    /// <summary>
    /// Waits until the tutorial controller no longer blocks input, then a little longer for the
    /// movement on screen to settle.
    /// </summary>
    private void WaitForChoice()
    {
        game.Until(() => !Pilot.Resolve<TutorialController>().IsInputBlocked);
        game.Wait(0.8);
    }

    private void TakeBagHome(string page)
    {
        // The bag is read from the page before Take is tapped, so the payment is held against what
        // the player saw. The stored chest must then be empty, or it could pay again.
        new ShownBag(Pilot.Find(page)).AssertPaidAfter(game, $"{page}/Take");
        Assert.Empty(Castle.FullChestReward.Rewards);
    }
}
