using Kelm.Game.Core.Utilities;
using Kelm.Game.Data;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Levels;
using Kelm.Game.Data.Quests;

namespace Kelm.Tests.Data;

public sealed class IslandBalanceTests
{
    private readonly DefinitionSet assets = MainGameData.Load().Assets;

    [Fact]
    public void A_merged_adept_carries_more_than_the_two_it_was_made_of()
    {
        foreach (var adept in assets.AdeptDatas)
        {
            var levels = assets.AdeptMerges.Single(token => token.LocationObject == adept.ForLocationObject).MaxValue;
            var loads = Enumerable.Range(0, levels)
                .Select(level => adept.Upgrade.GetParam(UpgradeAdeptParam.AdeptCapacity, level));
            Assert.All(
                loads.Zip(loads.Skip(1)),
                pair => Assert.True(pair.Second > 2 * pair.First, $"{adept.NameEntity}: {pair}"));
        }
    }

    [Fact]
    public void Every_quest_line_can_be_played_to_its_end()
    {
        var road = assets.Buildings.Where(island => island.LocationType.IsMain() && !island.IsLastLocation).ToList();
        foreach (var island in road)
        {
            // The game ends when the last island runs out of quests, which an island quest would never allow.
            var quests = island.QuestParams.ToList();
            var islandQuest = quests.FindIndex(quest => quest.QuestType == QuestType.Island);
            Assert.Equal(island == road[^1] ? -1 : quests.Count - 1, islandQuest);

            // A cave quest asks for one level exactly, so new caves must not outgrow it. Its cave comes home as one load,
            // so it asks for no more than a stronger team's first caves, a level or two higher, would outgrow.
            var lastCaveLevel = 1 + (island.DestroyCavesToComplete / island.LevelIncreaseCave);
            Assert.All(
                quests.Where(quest => quest.QuestType == QuestType.SlotLevel),
                quest => Assert.True(
                    quest.ExtraGoal >= lastCaveLevel && quest.ExtraGoal <= lastCaveLevel + 2,
                    $"{island.NameEntity} asks for a cave of {quest.ExtraGoal} and ends on caves of {lastCaveLevel}"));

            // The storage counts its levels from 0, and the player reads them from 1.
            Assert.All(
                quests.Where(quest => quest.QuestType == QuestType.StorageLevel),
                quest => Assert.Equal(quest.Goal + 1, quest.ExtraGoal));
        }
    }

    [Fact]
    public void A_storage_takes_in_about_what_the_arriving_team_brings()
    {
        // The first cave holds about six seconds of the team that arrives. Every load is also counted into the storage,
        // which passes on at most its rate a second: below the team's, gold waits in it unseen, and comes out when a run
        // of levels raises the rate. Up to twice the team leaves its levels something to add as the team grows. The
        // Library's and the CrownIsland's storage start at about two thirds of the team: there a token adds next to
        // nothing to the team, so the storage's levels are what gold buys, and they raise what it passes on from the
        // start; a windfall spent on them brings the storage up to the team instead of far past it. The Chapel's storage
        // is sized for the guide's lessons.
        var road = assets.Buildings.Where(island =>
            island.LocationType.IsMain() && !island.IsLastLocation && island.LocationObjectId != LocationObjectId.Chapel);
        Assert.All(road, island =>
        {
            var firstCave = assets.CellData.Single(cave => cave.LocationObject == island.LocationObjectId)
                .Upgrade.GetParam(UpgradeCellParam.MaxSlotCapacity, 0);
            var rate = island.Upgrade.GetParam(UpgradeBuildingParam.AutoCollectRevenueCastle, 0);
            var (low, high) = island.LocationObjectId is LocationObjectId.Library or LocationObjectId.CrownIsland
                ? (0.6, 0.8)
                : (1.0, 2.0);
            Assert.True(
                (double)(rate * 6) >= low * (double)firstCave && (double)(rate * 6) <= high * (double)firstCave,
                $"{island.NameEntity}: {rate} a second for a team of {firstCave / 6}");
        });
    }
}
