/*
 * Checks what an island earns while the player is away and how that pot is paid out. Earning sets
 * up one adept and one cave, optionally with a booster and runes; a test then skips time and reads
 * the gold, the storage and OfflineEntity. Long absences are split where a boost ends, and factors
 * running together add up, so the expected sums are built stretch by stretch. The cases go through
 * both a resume and a cold start where the two must agree.
 */
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Economy.Offline;

namespace Kelm.Tests.Economy;

/// <summary>
/// Test classes that name the same collection do not run in parallel with one another.
/// </summary>
[Collection(StageCollection.Name)]
public sealed class OfflineTests
{
    // The island earns 10 a second; the booster is ×2 for 600 s, and each rune ×3 for 1000 s.
    [Theory]
    [InlineData(3600, false, 0, 36_000)]
    [InlineData(50_000, false, 0, 72_000)]
    [InlineData(300, true, 0, 6_000)]
    [InlineData(3600, true, 0, 42_000)]
    [InlineData(3600, true, 1, 68_000)]
    [InlineData(3600, false, 2, 86_000)]
    [InlineData(500, false, 2, 30_000)]
    public void An_absence_pays_the_same_on_a_resume_as_on_a_cold_start(int seconds, bool isBoosted, int runes, int pot)
    {
        // Holds the storage after the resume and then after the cold start. The table gives no
        // figure for it, so the two are compared with each other.
        var storage = new List<BigInteger>();
        foreach (var isColdStart in new[] { false, true })
        {
            using var world = Earning(isBoosted, runes);

            world.Away(seconds, isColdStart);

            // With booster and one rune, 3600 seconds pay 600 × 50 + 400 × 30 + 2600 × 10 =
            // 68,000. The first factor is 2 + 3 = 5, not 6.
            Assert.Equal(pot, world.First.PrepareAddGold);
            // The reported time is the whole absence, even where the pay is capped: 50,000 seconds
            // are reported though only 7200 are paid.
            Assert.Equal(seconds, world.Game.One<OfflineEntity>().TimeOffline);
            storage.Add(world.First.StorageRevenue);
        }

        Assert.Equal(storage[0], storage[1]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_ran_out_in_one_absence_does_not_boost_the_next(bool isColdStart)
    {
        using var world = Earning(isBoosted: true, runes: 2);
        world.Away(3600, isColdStart);
        world.First.ClearPrepareGold();

        world.Game.Away(100);

        // Both boosts ended within the first 3600 seconds, so 100 seconds pay the plain 10 each.
        Assert.Equal(1000, world.First.PrepareAddGold);
    }

    [Fact]
    public void What_the_storage_could_not_have_collected_is_kept_for_it()
    {
        using var world = Earning(isBoosted: false, runes: 0);
        world.First.FastUpgrade();

        world.Game.Away(100);

        // The upgrade brings the storage to level 1, with room for 40 a trip. In 100 seconds 1000
        // is mined and 20 trips take 800, so 200 stays.
        Assert.Equal(1000 - 20 * 40, world.First.StorageRevenue);
    }

    [Fact]
    public void A_share_of_the_pot_is_paid_once()
    {
        using var world = Earning(isBoosted: false, runes: 0);
        var offline = world.Game.One<OfflineEntity>();

        world.Game.Away(60);
        // An absence of exactly MinTime, 60 seconds, opens no screen and its share is credited
        // directly.
        Assert.False(offline.IsCanRunScreen());
        Assert.Equal(1060, world.Gold);

        world.Game.Away(100);
        Assert.True(offline.IsCanRunScreen());
        Assert.True(offline.BuyForCrystal());
        // The share for 100 seconds is 100, tripled by the 10 crystals to 300. AddDefault after
        // the purchase must add nothing, or gold would pass 1360.
        offline.AddDefault();
        Assert.Equal((1360, 90), (world.Gold, world.Game.Balance(CurrencyType.Crystal)));

        world.Game.Away(100);
        world.Game.SetBalance(CurrencyType.Crystal, 9);
        // With 9 crystals the purchase is refused and the share stays unpaid, so the ads can still
        // double it to 200.
        Assert.False(offline.BuyForCrystal());
        offline.BuyForAds(null);
        Assert.Equal(1560, world.Gold);
    }

    private static IslandGame Earning(bool isBoosted, int runes)
    {
        var world = new IslandGame().Built();
        world.Throw(world.Token(0));
        world.Cave(0);
        for (var i = 0; i < runes; i++)
        {
            world.Rune.BuyOneForFree();
            world.Rune.StartWork();
        }

        // The runes are ticked once before the booster starts, so the booster keeps its full 600
        // seconds for the absence.
        world.Game.Frame(0);
        if (isBoosted)
            world.Booster(TypeBooster.SpeedUp).StartOrAddTime();
        return world;
    }
}
