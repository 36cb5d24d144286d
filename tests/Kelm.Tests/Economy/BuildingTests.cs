/*
 * Plays islands through their life: building, mining, storage, upgrades, cards, and the move to
 * the next island. IslandGame sets up a small world with a first and a second island and a tower;
 * its Throw puts a token's adept to work and Mine empties a cave. State changes only as Play or
 * Away moves the clock, so most checks follow a stretch of time slightly longer than the process
 * they wait for. Several tests restart the game to prove that the same state comes back from the
 * save.
 */
using Kelm.Game.Data.Cards;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Levels;
using Kelm.Game.Data.Quests;
using Kelm.Game.Data.TimedEvents;
using Kelm.Game.Economy.Adepts;
using Kelm.Game.Economy.Bonuses;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Economy.Cards;

namespace Kelm.Tests.Economy;

[Collection(StageCollection.Name)]
public sealed class BuildingTests
{
    [Fact]
    public void An_island_is_built_mined_upgraded_and_left_for_the_next()
    {
        using var world = new IslandGame();
        var island = world.First;
        var invitations = 0;
        island.onMoveToNextIsland.Add(() => invitations++);
        island.IsSelect = true;

        Assert.True(island.StartBuildProcess(isFast: false));
        // A build already under way refuses another start, even a fast one.
        Assert.False(island.StartBuildProcess(isFast: true));
        world.Game.Play(5.1);
        Assert.Equal((BuildingState.Builded, 2), (island.BuildingState, world.Player.OrderBuilding));

        var adept = world.Throw(world.Token(2));
        world.Game.Play(2.2);
        // One thrown adept is enough for the caves to fill all four places within 2.2 seconds.
        Assert.Equal([1, 1, 1, 1], world.Caves.ModelsMerge.Select(cave => cave.LevelUpgrade));

        MineOut(0);
        Assert.Equal((1050, 0), (world.Gold, invitations));
        Assert.True(island.UpgradeBuilding());
        // The upgrade costs 100 gold, from 1050 to 950, and raises the storage capacity to 40.
        Assert.Equal((950, 40), (world.Gold, island.GetMaxCapacity()));

        MineOut(1);
        // The second cave mined out brings the first invitation and raises the level of new caves
        // to 2. The third invites again but leaves that level alone.
        Assert.Equal((1, 2), (invitations, world.Caves.CurrentSpawnLevel));
        MineOut(2);
        Assert.Equal((2, 2), (invitations, world.Caves.CurrentSpawnLevel));

        Assert.True(world.Second.StartBuildProcess(isFast: true));
        var copied = Assert.Single(world.Second.AdeptMergeWorker.ModelsMerge);
        // The adept comes over to the same position, 2, that its token had on the first island.
        Assert.Equal((2, true), (copied.PositionInContainer, copied.IsOpenBox));
        Assert.Same(Assert.Single(world.Second.Adepts), copied.MovingModel);
        MineOut(3);
        // Once the second island is started, a further cave on the first invites no more.
        Assert.Equal(2, invitations);

        // Mines one cave, gives the game 5.2 seconds, then hands over the adept's load directly,
        // so the gold does not depend on the adept's walk.
        void MineOut(int position)
        {
            IslandGame.Mine(adept, world.Caves.At(position)!);
            world.Game.Play(5.2);
            island.AddRevenueCave(adept);
        }
    }

    [Fact]
    public void The_last_island_invites_to_no_other()
    {
        // Taking out the two entries after the first leaves no next island, and the listener fails
        // the test if it is ever called.
        using var world = new IslandGame(set => set.Buildings.RemoveRange(1, 2)).Built();
        world.First.onMoveToNextIsland.Add(() => Assert.Fail("There is nowhere to go."));

        for (var i = 0; i < 3; i++)
            world.First.AddDestroyCaves();

        // Three caves are reported but the counter stops at 2.
        Assert.Equal(2, world.First.CurrentCavesDestroy);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_build_that_ends_while_away_still_brings_the_adepts_over(bool isColdStart)
    {
        using var world = new IslandGame(set => set.Buildings[0].QuestParams = [new(1, 1, 0, QuestType.Island)]).Built();
        world.Throw(world.Token(1, level: 2));
        world.Tokens.SetCurrentSpawnLevel(2);
        world.First.GetUsedQuests();
        world.Second.StartBuildProcess(isFast: false);

        // The build is still running when the player leaves, and 100 seconds outlast it. It
        // therefore ends either in the catch-up of a running game or in that of a cold start, and
        // both must give the same island.
        world.Away(100, isColdStart);

        Assert.Same(world.Second, world.Player.CurrentBuilding);
        // The adept keeps both its position, 1, and its level, 2, on the new island.
        Assert.Equal(2, world.Second.AdeptMergeWorker.At(1)?.MovingModel?.LevelUpgrade);
        Assert.Equal((2, 1), (world.Second.AdeptMergeWorker.CurrentSpawnLevel, world.First.CountComplete));
        Assert.Equal(4000, world.Second.PrepareAddGold);
    }

    [Fact]
    public void Adepts_sent_ahead_defend_the_next_island_and_one_stays_for_its_build()
    {
        using var world = new IslandGame().Built();
        world.Throw(world.Token(0, level: 2));
        world.Throw(world.Token(1, level: 1));
        // Taken before the move, so the last check can show that the same adepts stay in play, in
        // the same order.
        var inPlay = world.Player.GetList<Adept>();

        world.First.MoveBackToPortal();
        world.Second.CreateFightAdepts();
        // Fighters stand in Adepts without being counted by CountAdept. ClearFightAdepts takes
        // them off the field and only then does the count become 2.
        Assert.Equal((2, 0), (world.Second.Adepts.Count, world.Second.CountAdept));

        world.Second.ClearFightAdepts();
        Assert.Equal((0, 2), (world.Second.FightsAdepts.Count, world.Second.CountAdept));

        Assert.True(world.Second.StartBuildProcess(isFast: false));
        // The build puts one new adept at the end of the player's list and removes none of the
        // earlier ones.
        Assert.Equal([.. inPlay, Assert.Single(world.Second.Adepts)], world.Player.GetList<Adept>());
    }

    [Fact]
    public void The_tower_stands_outside_the_chain()
    {
        using var world = new IslandGame().Built();
        world.Throw(world.Token(0));
        world.Second.StartBuildProcess(isFast: true);

        Assert.True(world.Tower.StartBuildProcess(isFast: true));

        // Building the tower neither makes it the current building nor brings adepts over.
        Assert.Same(world.Second, world.Player.CurrentBuilding);
        Assert.Empty(world.Tower.Adepts);
    }

    [Fact]
    public void A_build_for_crystals_takes_crystals_only()
    {
        using var world = new IslandGame().Built();
        world.Gold = 499;
        Assert.False(world.Second.StartBuildProcess(isFast: true));

        world.Second.BuildCurrencyType = CurrencyType.Crystal;

        Assert.True(world.Second.StartBuildProcess(isFast: true));
        // The 499 gold that was too little a moment ago is untouched; the whole price came from
        // the crystals.
        Assert.Equal((499, 60), (world.Gold, world.Game.Balance(CurrencyType.Crystal)));
    }

    [Theory]
    [InlineData(149, 149, 0)]
    [InlineData(150, 0, 1)]
    public void An_upgrade_takes_both_prices_or_neither(int gold, int left, int level)
    {
        // Both prices are in gold, 100 and 50. With 149 either could be paid alone but not the two
        // together, so they have to be added up before anything is taken.
        using var world = new IslandGame(
            set => set.Buildings[0].Upgrade.FormulaPrice = [new() { Currency = CurrencyType.Gold, Formula = "50" }]).Built();
        world.Gold = gold;

        world.First.UpgradeBuilding();

        Assert.Equal((left, level), (world.Gold, world.First.LevelUpgrade));
    }

    [Theory]
    [InlineData(new[] { 1, 0, 3, 0 }, 2, 1)]
    [InlineData(new[] { 1, 0, 0 }, 2, 2)]
    [InlineData(new[] { 2, 3 }, 2, 1)]
    [InlineData(new[] { 0, 1 }, 0, 1)]
    public void Cleared_adepts_leave_play(int[] levels, int countLive, int kept)
    {
        using var world = new IslandGame();
        foreach (var level in levels)
            world.First.AddAdept(true, level);

        world.First.ClearAllAdepts(true, countLive);

        // The new array is all zeros: whoever is kept must stand at level 0, even for { 2, 3 },
        // where no adept began there. One is kept even when countLive is 0.
        Assert.Equal(new int[kept], world.First.Adepts.Select(adept => adept.LevelUpgrade));
        // The cleared adepts must also leave the player's list, or they would come back with the
        // save.
        Assert.Equal(kept, world.Player.GetList<Adept>().Count(adept => adept.IsCopy));
    }

    [Theory]
    [InlineData(true, 1140)]
    [InlineData(false, 1120)]
    public void The_storage_fills_each_second_and_pays_by_hand_or_by_itself(bool isSelect, int gold)
    {
        using var world = new IslandGame().Built();
        var (island, adept) = (world.First, world.Throw(world.Token(0)));
        island.IsSelect = isSelect;
        adept.AddResources(100);
        island.AddRevenueCave(adept);

        world.Game.Play(2.1);
        // The storage takes in 8 a second from the 100 delivered, so two whole seconds give 16 and
        // leave 84.
        Assert.Equal((16, 84), (island.CurrentRevenue, island.StorageRevenue));
        world.Game.Play(2);
        // A selected island waits for the player to collect; one that is not selected pays out by
        // itself.
        if (isSelect)
            island.GetCapacityGold(isAutoCollect: false);

        Assert.Equal((gold, 0), (world.Gold, island.CurrentRevenue));
    }

    [Fact]
    public void Cards_scale_the_island_they_are_on_and_a_whole_kit_adds_its_bonus()
    {
        using var world = new IslandGame().Built();
        world.Throw(world.Token(0));
        world.Cave(0);
        var cards = world.Player.GetList<CardBuildingEntity>().FindAll(card => card.KitName == "test");
        cards.ForEach(card => card.SetUse());
        cards.ForEach(world.First.AddCard);

        // The restart makes the figures below come from the saved cards and not from the calls
        // just made.
        world.Game.Restart();
        Assert.Equal((30, 20), (world.First.GetMaxCapacity(), world.First.Adepts[0].CurrentCapacity()));
        Assert.Equal(1.333, world.Caves.At(0)!.GetTimeRestore(), 3);

        // A card is on one island at a time, so this takes it off the first. Capacity falls from
        // 30 to 20, and the adept's load from 20 to 15 because the kit is no longer whole.
        world.Second.AddCard(world.First.GetCardByType(TypeCard.Storage)!);
        Assert.Equal((20, 15), (world.First.GetMaxCapacity(), world.First.Adepts[0].CurrentCapacity()));
    }

    [Fact]
    public void A_saved_adept_that_no_longer_exists_is_skipped()
    {
        using var world = new IslandGame().Built();
        world.First.AddAdept(true);
        world.First.AddAdept(true);
        // Removes the model while the island still refers to it. After the restart the list must
        // hold the one remaining adept, with no null in the other's place.
        world.Player.GetDefaultAdeptModel(LocationObjectId.Chapel).RemoveCopy();

        world.Game.Restart();

        Assert.NotNull(Assert.Single(world.First.Adepts));
    }

    [Fact]
    public void Loads_and_prizes_are_unbounded()
    {
        using var world = new IslandGame(set =>
        {
            // A load of 10^12 and a cave of 1.5 * 10^12 are far past the 2,147,483,647 that an int
            // can hold.
            set.AdeptDatas[0].Upgrade = IslandGame.Table((UpgradeAdeptParam.AdeptCapacity, "1000000000000"));
            set.CellData[0].Upgrade.Formulas[0].Formula = "1500000000000";
        }).Built();
        var adept = world.Throw(world.Token(0));
        Assert.Equal(4, world.Caves.CurrentSpawnLevel);
        // Starting from zero makes the balance below exactly what was paid.
        world.Gold = 0;

        IslandGame.Mine(adept, world.Cave(0));
        world.Game.Play(2.1);
        world.First.AddRevenueCave(adept);
        Assert.Equal(1_500_000_000_000, world.Gold);

        world.Game.One<BonusDropEntity>().GiveRewardToPlayer(new RewardFortune(CurrencyType.Gold, 1, 0.5f));
        // Half a minute of income adds 30 * 10^12 to the 1.5 * 10^12 already there.
        Assert.Equal(31_500_000_000_000, world.Gold);
    }
}
