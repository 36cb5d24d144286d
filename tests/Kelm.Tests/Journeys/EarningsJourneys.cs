/*
 * Plays through the ways an island earns and spends gold, with a Pilot that taps the running game
 * and waits on what the screen shows. The storage tests fill the storage through Deliver or Store,
 * note the gold, act, and compare the gain. The others go through an upgrade, the castle event,
 * the offline screen and the speed booster. Several restart the game before their last assertions,
 * so that what was paid or bought is checked in the saved state too.
 */
using System.Globalization;
using Kelm.Game.Core.Numbers;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Economy.Offline;
using Kelm.Game.Economy.Runes;
using Kelm.Game.Events.Castle;
using Kelm.Game.Ui.Controls.Rollers;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Locations;
using Kelm.Tools.Piloting;
using static Kelm.Tests.Journeys.IslandSteps;

namespace Kelm.Tests.Journeys;

/// <summary>
/// Stage, Player and Island are reached through statics, so journeys share one xUnit collection,
/// whose tests do not run in parallel with one another.
/// </summary>
[Collection(StageCollection.Name)]
public sealed class EarningsJourneys : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for every test case, so each starts from its own game with 1000
    /// gold, closed again by Dispose.
    /// </summary>
    private readonly Pilot game = LaunchOnIsland(gold: 1000);

    private static BigInteger Gold => Player.GetValue(CurrencyType.Gold);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, "Chapel/Storage")]
    [InlineData(false, "Chapel/Storage")]
    [InlineData(true, "Chapel/Gauge")]
    public void A_tap_on_the_building_or_its_bar_pays_the_storage_with_its_bonus_once(bool hasCounter, string target)
    {
        var stored = Store(40);
        var before = Gold;
        // With the counter inactive the payment has no gold icon on screen, and the sum must come
        // out the same.
        if (!hasCounter)
            Pilot.Find("GoldIconT").SetActive(false);

        game.Tap(target);
        game.Expect("BonusGoldAdd", "x2");

        // No copy of the bar is left hanging beneath the bonus screen.
        Assert.Single(Pilot.FindAll("Gauge"));
        // This second tap lands while the bonus is still up; a second payment would show as more
        // than before + 80.
        game.Tap("Chapel/Storage");
        game.UntilGone("BonusGoldAdd", 2);

        Assert.Equal(before + (stored * 2), Gold);
        Assert.Equal(ScreenIdentificator.IslandScreen, Pilot.Resolve<ScreenRoot>().TopShowScreen);
        game.RestartOnIsland();
        Assert.Equal(before + (stored * 2), Gold);
        game.Expect("Chapel/Stored", "0/");
    }

    [Fact]
    public void A_tap_while_a_rune_runs_shows_the_gold_that_it_pays()
    {
        var rune = Player.GetList<Rune>()[0];
        rune.BuyOneForFree();
        rune.StartWork();
        var stored = Store(40);
        var before = Gold;

        game.Tap("Chapel/Storage");
        // The amount has to be read while the bonus is up, because UntilGone below waits until it
        // has left the screen.
        game.Until(() => game.IsShown("BonusGoldAdd/Amount"), 2);
        var shown = game.TextOf("BonusGoldAdd/Amount");
        game.UntilGone("BonusGoldAdd", 3);

        // The storage's 40 is doubled and then multiplied by the rune factor, cut to a whole
        // number: a factor of 2 gives 160.
        Assert.Equal(stored * 2 * (int)Player.FactorAllRunes(), Gold - before);
        Assert.Equal($"+{Gold - before}", shown);
    }

    [Fact]
    public void A_full_storage_collects_itself_without_the_bonus()
    {
        var capacity = Island.GetMaxCapacity();
        Deliver(capacity);
        var before = Gold;

        game.Until(() => Gold > before, 120, "the collection");

        Assert.Equal(before + capacity, Gold);
        Assert.False(game.IsShown("BonusGoldAdd"));
    }

    [Fact]
    public void A_storage_beyond_single_precision_still_fills_and_is_collected()
    {
        // Upgrades until one collection is at least float.MaxValue, about 3.4e38, where a float
        // would overflow to infinity; the comparison is made in double.
        while ((double)Island.GetCollectRevenue() < float.MaxValue)
            Island.FastUpgrade();

        Deliver(Island.GetCollectRevenue());
        game.Wait(2.5);
        var (before, stored) = (Gold, Island.CurrentRevenue);
        game.Tap("Chapel/Storage");
        game.Wait(1.1);

        Assert.True(Gold - before > stored);
    }

    [Fact]
    public void An_upgrade_takes_its_price_and_is_there_after_a_restart()
    {
        // All three are read before the tap, since the upgrade changes the gold and the capacity
        // they are compared with.
        var (before, price, capacity) = (Gold, Island.GetPriceUpgradeStorage(0), Island.GetMaxCapacity());
        game.Expect("ButtonUpgradeCastle", $"{price}");

        game.Tap("ButtonUpgradeCastle");
        game.RestartOnIsland();

        Assert.Equal(before - price, Gold);
        Assert.True(Island.GetMaxCapacity() > capacity);
        game.Expect("ButtonUpgradeCastle/Level", "2");
        game.Expect("Chapel/Stored", $"/{Island.GetMaxCapacity()}");
    }

    [Fact]
    public void An_upgrade_during_the_castle_event_earns_its_crowns_even_with_nowhere_to_fly_them()
    {
        var castle = Player.GetOneEntity<CastleEventEntity>();
        // FirstDay is an hour into the first window and the castle opens a day later, so this
        // target lies two hours into the castle's window. Subtracting the clock gives the seconds
        // to skip.
        game.Away((EventSteps.FirstDay.AddDays(1).AddHours(1) - game.Clock.GetUtcNow()).TotalSeconds);
        while (!castle.IsEventRunning)
        {
            game.Until(() => game.StartScreen() is not null || castle.IsEventRunning);
            if (game.StartScreen() is not null)
                game.DismissStartScreen();
        }

        var crowns = Player.GetValue(CurrencyType.CastleCrown);
        Island.UpgradeBuilding();
        // Closing the screens straight after the upgrade takes away the place the crowns would fly
        // to; the balance must still grow by AddPerUpgrade.
        Pilot.Resolve<ScreenRoot>().CloseAllScreens();
        game.Wait(0.3);

        Assert.Equal(crowns + castle.AddPerUpgrade, Player.GetValue(CurrencyType.CastleCrown));
    }

    [Theory]
    [InlineData("OfflineTake", 1, 0)]
    [InlineData("OfflineAds", 2, 0)]
    [InlineData("OfflineCrystals", 3, 15)]
    public void An_hour_away_is_paid_once_on_the_offline_screen(string button, int factor, int crystals)
    {
        game.HireAdept();
        string? firstAmount = null;
        // Samples the roller after every frame, and ??= keeps the first text found. It is set
        // before the restart so that the frame in which the screen appears is not missed.
        game.RunFrame = milliseconds =>
        {
            Stage.Step(milliseconds);
            firstAmount ??= Stage.Find("OfflineRevenue")?.GetInChildren<TextAnimationRoller>()?.Current;
        };
        game.RestartOnIsland(secondsAway: 3600);
        game.Until("OfflineRevenue", 3);
        game.Expect("TimeAway", $"60/{Player.GetOneEntity<OfflineEntity>().MaxTime / 60}");
        // Read before a button is tapped. Halving is integer division, so a reward of 101 starts
        // the roll at 101 - 50 = 51.
        var reward = Player.GetOneEntity<OfflineEntity>().CalculateReward();

        // The amount rolls up to what is paid from half of it, and never reads nothing on the way.
        Assert.Equal(FormatDigits.Format(reward - (reward / 2)), firstAmount);
        game.Wait(1.5);
        Assert.Equal(FormatDigits.Format(reward), Pilot.Find("OfflineRevenue").GetInChildren<TextAnimationRoller>()!.Current);
        // Income is per second over the 3600 away: a reward of 9000 reads 2.5. The invariant
        // culture keeps the decimal point the same on every machine.
        game.Expect("OfflineRevenue/Income", string.Create(CultureInfo.InvariantCulture, $"{(double)reward / 3600:0.#}/"));
        var (gold, purse) = (Gold, Player.GetValue(CurrencyType.Crystal));
        game.Wait(0.5);

        // The point is worked out once, so the second tap hits the same spot even if the button
        // has gone by then, and must not pay again.
        var point = Pilot.PointOf(Pilot.Find(button));
        game.Tap(point);
        game.Tap(point);
        if (button == "OfflineAds")
        {
            game.Wait(3.5);
            game.Tap("AdClose");
        }

        // Crystals go only once the player has said yes to the price.
        if (crystals > 0)
        {
            game.Until("ConfirmPrice");
            game.Wait(0.5);
            Assert.Equal(purse, Player.GetValue(CurrencyType.Crystal));
            game.Expect("OfflineRevenue/Description", FormatDigits.Format(reward.FloatMultiply(factor)));
            game.Tap("ConfirmPrice");
        }

        game.UntilGone("OfflineRevenue", 3);
        game.Wait(0.5);
        Assert.True(game.CanTap("Summon"));
        Assert.Equal(purse - crystals, Player.GetValue(CurrencyType.Crystal));

        // This restart passes no time away, so the offline screen would return only if the reward
        // were still owed. The gold may exceed the payment by up to a quarter of the reward.
        game.RestartOnIsland();
        Assert.False(game.TryUntil(() => game.IsShown("OfflineRevenue"), 3));

        // The adept has gone on working meanwhile.
        Assert.InRange(Gold - gold, reward * factor, (reward * factor) + (reward / 4));
    }

    [Fact]
    public void The_speed_button_starts_the_booster_and_leaves_the_island_open()
    {
        game.Tap("SpeedBonus");
        game.Wait(0.5);
        game.Tap("ConfirmAds");
        game.Wait(3.5);
        game.Tap("AdClose");
        game.TapWhenReady("IslandScreen/Continue");
        game.Wait(0.2);

        Assert.Equal(2, Pilot.Resolve<LocationManager>().SpeedFactor);
        // Hiring works only if the island's controls respond again after the advertisement.
        game.HireAdept();
        Assert.Single(Island.Adepts);
    }

    /// <summary>
    /// Puts gold into the storage without waiting for a real trip: a temporary adept is loaded,
    /// hands its load to the island, and is removed so that it does not stay among the player's
    /// entities.
    /// </summary>
    private static void Deliver(BigInteger load)
    {
        var carrier = Player.CreateAdept(Island.LocationObjectId);
        carrier.AddResources(load);
        Island.AddRevenueCave(carrier);
        Player.RemoveUsedEntity(carrier);
    }

    /// <summary>
    /// Delivers the amount and waits until the storage text starts with it, such as "40/". The
    /// storage must be empty beforehand: with 10 already in it the text would read "50/" and the
    /// wait would fail.
    /// </summary>
    private BigInteger Store(BigInteger amount)
    {
        Deliver(amount);
        game.Until(() => game.TextOf("Chapel/Stored").StartsWith($"{amount}/", StringComparison.Ordinal));
        return amount;
    }
}
