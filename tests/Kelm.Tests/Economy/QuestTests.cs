/*
 * Checks how island quests start, count and give way to the next. With puts a quest list on the
 * first island before the game is built; three quests run at a time, and collecting a finished one
 * lets the fourth in. Tests change gold, storage, caves or adepts and compare the progress texts
 * that Counts returns. The first reading also fixes where a quest starts counting, so it has to
 * come before the actions being measured.
 */
using Kelm.Game.Core.Player;
using Kelm.Game.Data.Quests;
using Kelm.Game.Economy.Adepts;

namespace Kelm.Tests.Economy;

[Collection(StageCollection.Name)]
public sealed class QuestTests
{
    [Fact]
    public void Three_quests_run_at_once_and_keep_counting_after_a_restart()
    {
        using var world = With(
            new(200, 0, 0, QuestType.EarnGold),
            new(2, 0, 0, QuestType.StorageUpgrade),
            new(3, 0, 0, QuestType.StorageLevel),
            new(1, 0, 0, QuestType.Island));
        world.First.FastUpgrade();
        // The upgrade made before this first reading is not counted, hence 0/2. The Island quest
        // waits as the fourth.
        Assert.Equal(["0/200", "0/2", "0/1"], Counts(world));

        world.Gold += 100;
        // Spending does not lower the earned gold: 100, then 10 after the restart, make 110.
        world.Gold -= 40;
        world.First.FastUpgrade();
        world.Game.Restart();
        world.Gold += 10;
        Assert.Equal(["110/200", "1/2", "0/1"], Counts(world));
        Assert.False(world.First.GetUsedQuests()[1].TryGetReward());

        world.First.FastUpgrade();
        var finished = world.First.GetUsedQuests()[1];
        Assert.True(finished.TryGetReward());
        // A reward can be collected once. The second try must fail even though the quest was
        // complete.
        Assert.False(finished.TryGetReward());
        world.Game.Restart();
        // The third upgrade brought the storage to level 3, which meets the level quest. The
        // Island quest has moved in with a goal of 500, the gold price of the second island, and
        // its count stops at the goal.
        Assert.Equal(["110/200", "1/1", "500/500"], Counts(world));
    }

    [Fact]
    public void A_storage_level_quest_that_comes_after_the_storage_passed_its_level_is_met_at_once()
    {
        using var world = With(
            new(5, 0, 0, QuestType.EarnGold), new(200, 0, 0, QuestType.EarnGold),
            new(200, 0, 0, QuestType.EarnGold), new(2, 0, 0, QuestType.StorageLevel));

        // The storage rises past the quest's level before the quest comes.
        for (var step = 0; step < 4; step++)
            world.First.FastUpgrade();
        Counts(world); // the goals are fixed when the cards first read them
        // Meets the goal of 5, and also counts as 10 for the two quests of 200.
        world.Gold += 10;

        Assert.True(world.First.GetUsedQuests()[0].TryGetReward());
        Assert.Equal(["10/200", "10/200", "1/1"], Counts(world));
    }

    [Fact]
    public void Board_quests_count_merges_and_caves_of_their_level()
    {
        using var world = With(
            new(1, 0, 0, QuestType.MergeSlot), new(3, 2, 0, QuestType.SlotLevel), new(1, 0, 0, QuestType.MergeAdept));
        Counts(world);
        world.Cave(0);
        world.Cave(1);

        // Joins two level 0 caves into a level 1 on cell 1. Cell 0 is free again for the next
        // cave, and the second drop makes level 2.
        IslandGame.Drop(world.Caves, 0, 1);
        Assert.Equal(2, world.First.GetWorkingQuestSlot().Count);
        world.Cave(0, level: 1);
        IslandGame.Drop(world.Caves, 0, 1);

        Assert.Empty(world.First.GetWorkingQuestSlot());
        // Cave merges leave the adept quest at 0/1.
        Assert.Equal(["1/1", "2/3", "0/1"], Counts(world));
    }

    [Fact]
    public void Only_an_adept_raised_by_a_merge_on_the_island_while_the_quest_runs_counts_for_its_level()
    {
        using var world = With(
            new(1, 0, 0, QuestType.StorageUpgrade), new(200, 0, 0, QuestType.EarnGold),
            new(200, 0, 0, QuestType.EarnGold), new(2, 3, 0, QuestType.AdeptLevel));
        Counts(world);
        // Reaches level 2 while the adept quest is still waiting as the fourth. The quest asks for
        // 3 because it counts levels from 1.
        var early = Raised(world, 2);
        world.First.FastUpgrade();
        Assert.True(world.First.GetUsedQuests()[0].TryGetReward());
        Assert.Equal(["0/200", "0/200", "0/2"], Counts(world));

        // Merged before the quest came, and sent out from the board already at the level: neither is counted.
        world.First.AddAdept(true, 2);
        Merged(world);
        Assert.Equal("0/2", Counts(world)[^1]);

        Raised(world, 2);
        Merged(world);
        // The second report finds no newly raised adept, so the one already counted is not counted
        // again.
        Merged(world);
        Assert.Equal("1/2", Counts(world)[^1]);
        Assert.Equal(2, early.LevelUpgrade);
    }

    // As a merge on the island raises the adept that was caught.
    private static Adept Raised(IslandGame world, int level)
    {
        // Starts one level lower so that UpgradeLevel is what brings the adept to the wanted
        // level, which must be at least 1. The new adept is taken from the end of the list. No
        // merge is reported here; that is left to Merged.
        world.First.AddAdept(true, level - 1);
        var adept = world.First.Adepts[^1];
        adept.UpgradeLevel();
        return adept;
    }

    private static void Merged(IslandGame world) =>
        world.Player.MoveMergeElement(new KelmPlayer.MergeResult(false, true, KelmPlayer.MergeType.Adept));

    /// <summary>
    /// Quests go on the definition at index 0, the island that Built opens.
    /// </summary>
    private static IslandGame With(params QuestParamData[] quests) =>
        new IslandGame(set => set.Buildings[0].QuestParams = [.. quests]).Built();

    private static List<string> Counts(IslandGame world) => [.. world.First.GetUsedQuests().Select(quest => quest.FormatCount())];
}
