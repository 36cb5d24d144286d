/*
 * Covers the bonuses that emptied caves drop: when one falls, how a barrel is filled, and how a
 * prize turns into currency. IslandGame supplies the island, its caves and the clock, and
 * BonusDropEntity does the dropping and paying.
 */
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.TimedEvents;
using Kelm.Game.Economy.Bonuses;
using Kelm.Tests.Core;

namespace Kelm.Tests.Economy;

[Collection(StageCollection.Name)]
public sealed class BonusDropTests
{
    [Fact]
    public void An_emptied_cave_drops_one_bonus_for_each_run_of_the_timer()
    {
        using var world = new IslandGame();
        var drops = world.Game.One<BonusDropEntity>();
        var dropped = 0;
        drops.DropBonusAt.Add((_, _) => dropped++);
        drops.SetOpen();
        var adept = world.Built().Throw(world.Token(0, level: 2));

        // No drop comes before the timer has run. After 30 seconds one falls, and 30 more add none
        // while it lies uncollected. Collecting it starts a new run, so the next falls only after
        // another 30.
        Assert.Equal(0, DropsAfter(0));
        Assert.Equal(1, DropsAfter(30));
        Assert.Equal(1, DropsAfter(30));
        drops.SetBonusColletedAt(LocationObjectId.Chapel);
        Assert.Equal(1, DropsAfter(0));
        Assert.Equal(2, DropsAfter(30));

        int DropsAfter(int seconds)
        {
            world.Game.Play(seconds, 1000);
            IslandGame.Mine(adept, world.Cave(0));
            world.Game.Play(1.1);
            return dropped;
        }
    }

    [Fact]
    public void A_barrel_is_filled_by_weight_with_repeats()
    {
        using var game = new ModelGame();
        RewardFortune[] prizes = [new(CurrencyType.Gold, 0, 1), new(CurrencyType.Crystal, 2, 1)];

        // Gold has weight 0 and can never be drawn, so all six places go to the crystal prize.
        Assert.Equal(Enumerable.Repeat(prizes[1], 6), new BonusDrop { Rewards = prizes }.GenerateRewards(6));
        Assert.Null(new BonusDrop().GenerateRewards(6));
    }

    // A minute of this island is 600 gold.
    [Theory]
    [InlineData(CurrencyType.Gold, 0.5f, 300)]
    [InlineData(CurrencyType.Gold, 0.0001f, 1)]
    [InlineData(CurrencyType.Gold, 0.0075f, 4)]
    [InlineData(CurrencyType.Gold, 0.0125f, 8)]
    [InlineData(CurrencyType.Crystal, 2.7f, 2)]
    [InlineData(CurrencyType.Shovel, 5, 0)]
    public void Prizes_are_rounded(CurrencyType currency, float value, int paid)
    {
        // Gold is paid in minutes of income: 0.0075 * 600 = 4.5 gives 4 and 7.5 gives 8, halves
        // going to the even number, with at least 1 paid. Crystals are cut down, 2.7 to 2.
        using var world = new IslandGame().Built();
        world.Token(0);
        var before = world.Game.Balance(currency);

        world.Game.One<BonusDropEntity>().GiveRewardToPlayer(new RewardFortune(currency, 1, value));

        Assert.Equal(paid, world.Game.Balance(currency) - before);
    }
}
