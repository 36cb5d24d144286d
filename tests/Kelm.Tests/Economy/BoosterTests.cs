/*
 * Checks what boosters do to income and prices, and how their time is added, spent and carried
 * over a restart. Tests start a booster through IslandGame, move the clock with Play or Away, and
 * read the effect from the island or the player.
 */
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Currencies;

namespace Kelm.Tests.Economy;

[Collection(StageCollection.Name)]
public sealed class BoosterTests
{
    [Fact]
    public void The_speed_booster_gives_its_value_every_time_and_after_a_restart()
    {
        using var world = new IslandGame().Built();
        world.Throw(world.Token(0));
        // The second run shows that an ended booster can start again with the same effect, 10 to
        // 20, neither lost nor doubled twice.
        for (var run = 0; run < 2; run++)
        {
            world.Booster(TypeBooster.SpeedUp).StartOrAddTime();
            Assert.Equal(20, world.First.AdeptsBringsPerSecond());
            world.Game.Restart();
            world.Game.Play(1.5);
            Assert.Equal(20, world.First.AdeptsBringsPerSecond());
            world.Game.Play(600, 10_000);
            Assert.Equal(10, world.First.AdeptsBringsPerSecond());
        }
    }

    [Fact]
    public void Advertisements_extend_the_run_until_the_allowance_is_used_up()
    {
        using var world = new IslandGame();
        var booster = world.Booster(TypeBooster.SpeedUp);
        Assert.False(booster.TryBuyForCrystal());

        for (var i = 0; i < 3; i++)
            booster.StartForAds(null);
        world.Game.Play(59.5);
        // Three advertisements give 900 seconds, and 59 whole seconds have been spent, which
        // leaves 841. The factor stays 2 however many were watched. The allowance is back once a
        // minute has passed.
        Assert.Equal((841, false, 2), (booster.TimeLeft, booster.IsAvailableAds, world.Player.FactorAllRunes()));

        world.Game.Play(1);
        Assert.True(booster.IsAvailableAds);
    }

    [Fact]
    public void Time_added_to_an_idle_booster_starts_from_nothing()
    {
        using var world = new IslandGame();
        var booster = world.Booster(TypeBooster.Discount);
        booster.TryBuyForCrystal();
        Assert.Equal(80, world.First.GetPriceUpgradeStorage(0));
        world.Game.Play(1);
        world.Game.Away(100);
        Assert.Equal(100, world.First.GetPriceUpgradeStorage(0));

        // The booster ran out while the player was away. The 10 seconds must count from zero,
        // without the overrun being taken off, so 9 are left after one whole second.
        booster.AddTime(10);
        world.Game.Play(1.5);

        Assert.Equal((9, 80), (booster.TimeLeft, world.First.GetPriceUpgradeStorage(0)));
    }

    [Fact]
    public void Forward_time_pays_the_income_and_shortens_what_runs()
    {
        using var world = new IslandGame().Built();
        world.Token(0);
        world.Booster(TypeBooster.Discount).TryBuyForCrystal();
        world.Rune.BuyOneForFree();
        world.Rune.StartWork();

        Assert.True(world.Booster(TypeBooster.ForwardTime).TryBuyForCrystal());
        world.Game.Play(0.5);

        // The skipped time is paid as gold and also taken from running timers: it uses up the
        // discount, while the rune still has 900 seconds left.
        Assert.Equal((2000, 65), (world.Gold, world.Game.Balance(CurrencyType.Crystal)));
        Assert.Equal((false, 900), (world.Booster(TypeBooster.Discount).IsActive(), world.Rune.TimeLeft));
    }
}
