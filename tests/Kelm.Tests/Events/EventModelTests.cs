/*
 * Plays the five timed events at model level, with no screens: jump, tower, castle, dig and
 * battle. A test tweaks the event data through EventGame so that chance and prices are known,
 * calls Allow to start the event, plays it through its entity and checks balances and state.
 * Rewards gather in a chest and reach the purse only when the payout is taken and credited. After
 * Restart the entity has to be fetched again, and what it then holds shows what the save kept.
 */
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.TimedEvents;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Economy.Rewards;
using Kelm.Game.Events.Battle;
using Kelm.Game.Events.Castle;
using Kelm.Game.Events.Dig;
using Kelm.Game.Events.Inventor;
using Kelm.Game.Events.Jump;
using static Kelm.Tests.Economy.PrizeGame;

namespace Kelm.Tests.Events;

/// <summary>
/// xUnit runs the classes of one collection one after another, so this class does not overlap
/// others in the same collection.
/// </summary>
[Collection(StageCollection.Name)]
public sealed class EventModelTests
{
    [Fact]
    public void Jump_opens_with_two_fixed_spins_and_its_last_chest_opens_once()
    {
        using var game = new EventGame(set =>
        {
            (set.JumpEventData.MinRandomValue, set.JumpEventData.MaxRandomValue) = (1, 1);
            set.JumpEventData.Points = [new(3, Crystals5, 0), new(5, 0, ChestId)];
        });
        var jump = game.Allow<JumpEventEntity>();

        // The second spin passes the first point, so the count starts afresh at 0 of 6. With the
        // random range pinned to 1, the third spin moves exactly one step.
        Assert.Equal([(2, 4), (0, 6), (1, 6)], [Spin(), Spin(), Spin()]);
        // Three spins at a price of 1 come out of the 50 silver that the event's start grants.
        Assert.Equal(47, game.Prizes.Balance(CurrencyType.Silver));

        var opened = 0;
        jump.CompleteJump(() => opened++);
        // C# evaluates a tuple from left to right, so both calls have been made by the time opened
        // and IsEventRunning are read.
        Assert.Equal((true, false, 1, false), (jump.ContinueLastChest(), jump.ContinueLastChest(), opened, jump.IsEventRunning));

        (int, int) Spin()
        {
            Assert.True(jump.BuyRotate());
            // JumpCount is read once, before the loop, because AddPoint moves the progress on.
            for (var steps = jump.JumpCount(); steps > 0; steps--)
                jump.AddPoint();
            return jump.MinMaxToNext();
        }
    }

    [Fact]
    public void Tower_clears_its_scrolls_before_it_is_redrawn_and_keeps_them_over_a_restart()
    {
        using var game = new EventGame(set => set.InventorTowerEventData.UpgradesTower = [new(10, ChestId), new(30, ChestId)]);
        var tower = game.Allow<InventorTowerEventEntity>();
        Assert.Equal(BuildingState.Builded, game.Prizes.Islands.Tower.BuildingState);
        var drawn = new List<int>();
        // The balance is read inside the signal, which catches a redraw that comes before the
        // scrolls are cleared.
        tower.onUpgradeView.Add(() => drawn.Add(game.Prizes.Balance(CurrencyType.InventorScrolls)));

        game.Game.Player.Add(12, CurrencyType.InventorScrolls);
        game.Game.Player.Add(20, CurrencyType.InventorScrolls);
        game.Game.Restart();

        // 12 scrolls pass the first price of 10 and the 2 left over are cleared too. The next 20
        // fall short of 30, so there is no second redraw.
        Assert.Equal([0], drawn);
        Assert.Equal(1, game.Game.One<InventorTowerEventEntity>().CurrentTowerLevel);
        Assert.Equal(20, game.Prizes.Balance(CurrencyType.InventorScrolls));
    }

    [Fact]
    public void Castle_forces_one_frog_raises_the_price_of_going_on_and_forgets_a_lost_run()
    {
        using var game = new EventGame(set =>
        {
            var (castle, barrel) = (set.CastleEventData, new ChanceCastleChest(Crystals5, 1));
            // Four equal stages with the same reward in all three barrels leave only the forced
            // loss to tell the steps apart.
            castle.Stages = [.. Enumerable.Repeat(new StageCastle(barrel, barrel, barrel, 0, TypeBarrel.Simple), 4)];
            (castle.EmptyChestId, castle.FirstLoseStage, castle.PriceContinue, castle.FactorPriceContinue) = (BagId, 2, 10, 1.5f);
        });
        var castle = game.Allow<CastleEventEntity>();

        Assert.True(castle.LaunchGame());
        // FirstLoseStage counts from 0, so 2 is the third step. The fourth wins again, as the loss
        // is forced only once.
        Assert.Equal([true, true, false, true], [Step(), Step(), Step(), Step()]);
        // Three winning steps at 5 crystals are summed into one reward.
        Assert.Equal("15", Assert.Single(castle.FullChestReward.Rewards).FormatValue(true, false, 0));
        // Going on costs 10, then 15, 30 and 45, that is 10 * 1.5 times the number of continues so
        // far. The four use up the 100 crystals, so the fifth, at 60, is refused and ends the
        // loop.
        while (castle.TryContinue())
            Assert.True(castle.IsCompleteRun);
        Assert.Equal((100 - 10 - 15 - 30 - 45, 60), (game.Prizes.Crystals, castle.PriceContinue));

        Assert.True(castle.LaunchGame());
        Step();
        castle.FullChestReward.TakePayout().CreditRemaining();
        // Only the 5 crystals of the new run are paid; the lost run's 15 are gone.
        Assert.Equal((5, 188), (game.Prizes.Crystals, game.Prizes.Balance(CurrencyType.CastleCrown)));

        bool Step()
        {
            castle.MoveToNext();
            return castle.SelectReward() is not null;
        }
    }

    [Fact]
    public void Dig_fills_a_newcomers_purse_once_and_gives_later_runs_two_shovels()
    {
        using var game = new EventGame(set => set.ArtifactEventData.FirstRunShovels = 40);
        var shovels = new List<int>();
        for (var window = 1; window <= 2; window++)
        {
            var dig = game.Allow<ArtifactEventEntity>();
            shovels.Add(game.Prizes.Balance(CurrencyType.Shovel));
            dig.FinishEvent();
            game.Game.Restart();
            // Moves on by one whole period, so the next pass falls into the following window.
            game.Game.Away(EventGame.Period);
        }

        // Nothing is spent in between, so the second run adds 2 to the 40 instead of granting 40
        // again.
        Assert.Equal([40, 42], shovels);
    }

    [Fact]
    public void Dig_draws_without_repeats_over_a_resume_and_its_last_medallion_ends_it()
    {
        using var game = new EventGame(set =>
        {
            set.ArtifactEventData.EmptyChest = BagId;
            set.ArtifactEventData.Stages = [new(2, [Crystals5, Energy3], [Crystals7]), new(0, [], [Energy3])];
        });
        var dig = game.Allow<ArtifactEventEntity>();
        game.Game.Player.Add(2, CurrencyType.Shovel);

        var first = Dig();
        // A further dig is refused until Dig calls OpenLocation again.
        Assert.False(dig.TryDig());
        game.Game.Away(5);
        Assert.Single(dig.OpenPoints);
        Assert.NotSame(first, Dig());
        // The level lists two rewards and both are drawn, so a third dig succeeds but finds
        // nothing.
        Assert.Null(Dig());
        dig.AddLevel();
        game.Game.Restart();

        dig = game.Allow<ArtifactEventEntity>();
        // The restart keeps the level reached, and the new level begins with no open points.
        Assert.Equal((1, 0), (dig.CurrentLevel, dig.OpenPoints.Count));
        Assert.Null(Dig());
        dig.AddLevel();
        Assert.Equal((1, 2, false), (dig.CurrentLevel, dig.MedallionsOpened, dig.IsEventRunning));

        // The last level stays the current one, and a relaunch still counts its medallion as open.
        game.Game.Restart();
        dig = game.Allow<ArtifactEventEntity>();
        Assert.Equal((2, 0), (dig.MedallionsOpened, dig.MedallionRewards().Count));
        Assert.Equal(Energy3, Assert.Single(dig.MedallionPastRewards()).GetId());

        dig.GetChestReward().TakePayout().CreditRemaining();
        // The chest holds what was dug and both medallions, gathered over two restarts: 100 + 5 +
        // 7 crystals and 3 + 3 dark energy.
        Assert.Equal((112, 6), (game.Prizes.Crystals, game.Prizes.Balance(CurrencyType.DarkEnergy)));

        // Follows the order of one dig: open a location, pay for the dig, open the next point by
        // index, then draw the reward. Null means that the level has nothing left to draw.
        RewardEntity? Dig()
        {
            dig.OpenLocation();
            Assert.True(dig.TryDig());
            dig.OpenPoint(dig.OpenPoints.Count);
            return dig.MakeReward();
        }
    }

    [Fact]
    public void Battle_doubles_this_duels_prize_and_not_the_entry_it_was_summed_into()
    {
        using var game = LaunchBattle(secondsBetweenStrikes: 10);
        var battle = game.Allow<BattleEventEntity>();
        for (var duel = 0; duel < 3; duel++)
        {
            Assert.True(battle.StartBattle());
            while (!battle.IsWin)
                battle.HitOnEnemy();
            battle.FinishBattle();
        }

        battle.DoubleLastPrize();
        battle.DoubleLastPrize();
        battle.GetChest.TakePayout().CreditRemaining();

        Assert.Equal(("14", 4), (battle.LastPrize?.FormatValue(true, true, 0), battle.CurrentLevel));
        // The wins pay 5, 7 and 7, as the last listed reward repeats. Only the third is doubled,
        // and the second call to DoubleLastPrize changes nothing.
        Assert.Equal(100 + 5 + 7 + 14, game.Prizes.Crystals);
    }

    [Theory]
    [InlineData(10, 55, true)]
    [InlineData(10, 500, true)]
    [InlineData(30, 500, false)]
    public void Battle_goes_on_while_away_and_a_loss_takes_one_heart(int secondsBetweenStrikes, int secondsAway, bool isLost)
    {
        using var game = LaunchBattle(secondsBetweenStrikes);
        game.Allow<BattleEventEntity>().StartBattle();

        game.Game.Restart(secondsAway);
        var battle = game.Game.One<BattleEventEntity>();
        // The first frame after the relaunch lets the duel catch up with the time away before its
        // outcome is read.
        game.Game.Frame();
        Assert.Equal((isLost, !isLost), (battle.IsLose, battle.IsDraw));
        battle.FinishBattle();
        game.Game.Play(120, 1000);

        // A draw costs no heart. The long play afterwards must leave health full and start no new
        // duel.
        Assert.Equal((isLost ? 2 : 3, 1f, false), (battle.CurrentHearts, battle.DeltaHpPlayer, battle.IsBattleProcess));
        // The chest holds the LoseReward after a draw as well as after a loss.
        Assert.Equal(Energy3, Assert.Single(battle.GetChest.Rewards).GetId());
    }

    // Eight strikes are scheduled and four are enough.
    private static EventGame LaunchBattle(int secondsBetweenStrikes) => new(set =>
    {
        // The three enemies share one schedule, so the duel runs the same whichever of them is
        // met.
        var battle = set.BattleEventData;
        battle.LowEnemy = battle.NormalEnemy = battle.HardEnemy =
            new([.. Enumerable.Repeat(new BattleEnemyHit(secondsBetweenStrikes, secondsBetweenStrikes), 8)]);
        (battle.BattleDuration, battle.MaxHp, battle.CountHitForWin, battle.CountHearts) = (100, 8, 8, 3);
        (battle.EmptyChest, battle.LoseReward, battle.RewardsItem) = (BagId, Energy3, [Crystals5, Crystals7]);
    });
}
