using Kelm.Game.Core.Player;
using Kelm.Game.Data.Quests;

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
        Assert.Equal(["0/200", "0/2", "0/1"], Counts(world));

        world.Gold += 100;
        world.Gold -= 40;
        world.First.FastUpgrade();
        world.Game.Restart();
        world.Gold += 10;
        Assert.Equal(["110/200", "1/2", "0/1"], Counts(world));
        Assert.False(world.First.GetUsedQuests()[1].TryGetReward());

        world.First.FastUpgrade();
        var finished = world.First.GetUsedQuests()[1];
        Assert.True(finished.TryGetReward());
        Assert.False(finished.TryGetReward());
        world.Game.Restart();
        Assert.Equal(["110/200", "1/1", "500/500"], Counts(world));
    }

    [Fact]
    public void Board_quests_count_merges_and_caves_of_their_level()
    {
        using var world = With(
            new(1, 0, 0, QuestType.MergeSlot), new(3, 2, 0, QuestType.SlotLevel), new(1, 0, 0, QuestType.MergeAdept));
        Counts(world);
        world.Cave(0);
        world.Cave(1);

        IslandGame.Drop(world.Caves, 0, 1);
        Assert.Equal(2, world.First.GetWorkingQuestSlot().Count);
        world.Cave(0, level: 1);
        IslandGame.Drop(world.Caves, 0, 1);

        Assert.Empty(world.First.GetWorkingQuestSlot());
        Assert.Equal(["1/1", "2/3", "0/1"], Counts(world));
    }

    [Fact]
    public void A_merged_adept_counts_once_for_its_level()
    {
        using var world = With(new QuestParamData(2, 3, 0, QuestType.AdeptLevel));
        Counts(world);
        world.First.AddAdept(true, 1);
        world.First.AddAdept(true, 2);

        for (var i = 0; i < 2; i++)
            world.Player.MoveMergeElement(new KelmPlayer.MergeResult(false, true, KelmPlayer.MergeType.Adept));

        Assert.Equal(["1/2"], Counts(world));
    }

    private static IslandGame With(params QuestParamData[] quests) =>
        new IslandGame(set => set.Buildings[0].QuestParams = [.. quests]).Built();

    private static List<string> Counts(IslandGame world) => [.. world.First.GetUsedQuests().Select(quest => quest.FormatCount())];
}
