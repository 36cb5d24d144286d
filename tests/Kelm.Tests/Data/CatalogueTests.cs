/*
 * Checks that the shipped content loads without problems, that broken content is refused with a
 * useful message, and that MainGameData answers lookups correctly. Tests of broken content work in
 * a ContentCopy, a temporary folder deleted on disposal: they write or alter a file there, call
 * DefinitionLoader.Load on the folder and search the message of the ContentException. Other tests
 * build a MainGameData or a single item and query it directly.
 */
using Kelm.Engine.Audio;
using Kelm.Game.Core.Currencies;
using Kelm.Game.Core.Loading;
using Kelm.Game.Data;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Loading;
using Kelm.Game.Data.Settings;

namespace Kelm.Tests.Data;

public sealed class CatalogueTests : StageTest
{
    [Fact]
    public void The_games_own_content_is_valid()
    {
        var problems = new DefinitionLoader(ContentFolder.Root).Check();

        // Joins the problems into the failure message, so one run names them all.
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void Every_clip_type_has_a_sound()
    {
        var data = MainGameData.Load();

        Assert.All(Enum.GetValues<ClipType>(), type => Assert.NotNull(Sound.Find(data.FindClipByType(type))));
    }

    /// <summary>
    /// The rows add one faulty record to otherwise valid content. Ids are shared between kinds, so
    /// a chest may not take 101 from a building, and they end at 65,535, which makes 65,536 the
    /// first one too large. The other rows use 60000 so that their id causes no error of its own.
    /// </summary>
    [Theory]
    [InlineData("""{ "chests": [{ "id": 101 }] }""", "the id is taken by BuildingData 101")]
    [InlineData("""{ "chests": [{ "id": 3344 }] }""", "never 3344")]
    [InlineData("""{ "chests": [{ "id": 65536 }] }""", "from 1 to 65535")]
    [InlineData("""{ "chests": [{ "id": 60000, "rewards": [101] }] }""", "(id 60000): rewards[0]: no RewardData has the id 101")]
    [InlineData("""{ "chests": [{ "id": 60000, "headName": "NOPE" }] }""", "headName: no text has the key \"NOPE\"")]
    [InlineData("""{ "chests": [{ "id": 60000, "reward": [] }] }""", "chests[0]: $: ChestData has no member \"reward\"")]
    [InlineData("""{ "chests": [{ "id": 60000, "rewards": [1.5] }] }""", "$.rewards[0]: 1.5 does not fit Int32")]
    [InlineData("""{ "chests": [ }""", "the file")]
    [InlineData("""{ "chestz": [] }""", "is not a kind of definition")]
    [InlineData("""{ "offlineData": { "id": 60000 } }""", "is already given in")]
    [InlineData("""{ "packs": [{ "id": 60000 }] }""", "countScrolls: must be above 0")]
    [InlineData("""{ "adeptDatas": [{ "id": 60000, "upgrade": { "formulas": [{ "formula": "2**LVL" }] } }] }""", "fails")]
    [InlineData("""{ "adeptDatas": [{ "id": 60000, "upgrade": { "formulas": [{ "formula": "8/LVL" }] } }] }""", "fails")]
    [InlineData(
        """
        { "adeptDatas": [{ "id": 60000, "upgrade": { "formulaPrice": [{ "currency": "Gold", "formula": "1" }] } }] }
        """,
        "no price")]
    [InlineData("""{ "rewardPresent": { "goldTimeRewards": [{ "id": 60000 }] } }""", "has no icon")]
    [InlineData("""{ "rewardPresent": { "slotRewards": [{ "id": 60000 }] } }""", "needs 1 in fallBackReward")]
    [InlineData(
        """{ "rewardPresent": { "goldTimeRewards": [{ "id": 60000, "iconsReward": [{ "icon": "no/such" }] }] } }""",
        "no picture")]
    public void A_broken_record_is_reported_with_its_file(string json, string expected)
    {
        using var content = new ContentCopy();
        content.Write("definitions/zz/broken.json", json);

        // One exception carries the problems of the whole folder, one per line.
        var error = Assert.Throws<ContentException>(() => DefinitionLoader.Load(content.Folder));

        // Only lines that begin with the broken file's path count. For a record given twice, this
        // demands that the blame falls on the added file and not on the one that gave it first.
        var ofFile = error.Message.Split('\n').Where(line => line.StartsWith("definitions/zz/broken.json"));
        Assert.Contains(ofFile, line => line.Contains(expected));
    }

    /// <summary>
    /// These rows alter the shipped event files by text, so the old fragment must match them to the
    /// space. Prizes may not be shared between events: the castle row takes 4701, which the
    /// battle's rewardsItem already lists.
    /// </summary>
    [Theory]
    [InlineData("jump/jump", "\"minRandomValue\": 1", "\"minRandomValue\": 3", "must be able to show 2")]
    [InlineData("jump/jump", "{ \"countJumpToNext\": 3, \"rewardId\": 4101 }", "{ \"countJumpToNext\": 3 }", "must name a reward")]
    [InlineData("jump/jump", "{ \"countJumpToNext\": 3, \"rewardId\": 4101 }", "{ \"countJumpToNext\": 2, \"rewardId\": 4101 }", "pass two prizes")]
    [InlineData("castle/castle", "\"rewardId\": 4301", "\"rewardId\": 4701", "prize 4701 is used elsewhere")]
    [InlineData("battle/battle", "\"loseReward\": 4713", "\"loseReward\": 4111", "prize 4111 is used elsewhere")]
    [InlineData("battle/battle", "\"rewardsItem\": [4701,", "\"rewardsItem\": [3051,", "prize 3051 is a card")]
    [InlineData("battle/battle", "\"Mossbeard\",", "\"Mossbeard\", \" \",", "a nick is blank")]
    [InlineData("inventor/inventor", "\"startPrice\": 0", "\"startPrice\": 5", "startPrice must be 0")]
    public void A_timed_event_that_breaks_its_rules_is_reported(string file, string old, string broken, string expected)
    {
        using var content = new ContentCopy();
        var path = $"definitions/{file}.json";
        var text = File.ReadAllText(Path.Combine(content.Folder, path));
        // Replace does nothing when the fragment is missing. This check makes a row that no longer
        // matches the shipped file fail here, with a clear cause.
        Assert.Contains(old, text);
        content.Write(path, text.Replace(old, broken));

        var error = Assert.Throws<ContentException>(() => DefinitionLoader.Load(content.Folder));

        Assert.Contains(error.Message.Split('\n'), line => line.StartsWith(path) && line.Contains(expected));
    }

    /// <summary>
    /// Each row is one node with the guid "a", placed after the start node of a small tutorial. The
    /// step "b" that one row refers to is not among the nodes.
    /// </summary>
    [Theory]
    [InlineData("""{ "guid": "a", "kind": "ChibikStepGraph", "sayLocaleKey": "NOPE" }""", "a: sayLocaleKey: no text has the key")]
    [InlineData("""{ "guid": "a", "kind": "AddChestStepGraph", "chestData": 101 }""", "no ChestData has the id 101")]
    [InlineData("""{ "guid": "a", "kind": "SaveStepGraph", "stepSave": "b" }""", "which does not exist")]
    [InlineData("""{ "guid": "a", "kind": "SelectObjectStepGraph" }""", "objectName")]
    public void A_broken_tutorial_step_is_reported_with_its_file(string step, string expected)
    {
        using var content = new ContentCopy();
        content.Write(
            "tutorials/broken.json",
            $$"""
            {
              "id": 60000, "analyticId": "broken", "typeCondition": "Shop",
              "nodes": [{ "guid": "start", "kind": "StartTutorialNode" }, {{step}}]
            }
            """);

        var error = Assert.Throws<ContentException>(() => DefinitionLoader.Load(content.Folder));

        Assert.Contains("broken.json", error.Message);
        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void Lists_from_several_files_are_ordered_by_id()
    {
        using var content = new ContentCopy();
        // The first file lists 60002 before 60000 and the second holds 60001, so neither file
        // order nor order within a file would give the expected result.
        content.Write("definitions/a.json", """{ "chests": [{ "id": 60002 }, { "id": 60000 }] }""");
        content.Write("definitions/b.json", """{ "chests": [{ "id": 60001 }] }""");

        var chests = DefinitionLoader.Load(content.Folder).Chests;

        // The ids lie above those of the shipped chests, so the new ones are the last three.
        Assert.Equal([60000, 60001, 60002], chests[^3..].Select(chest => chest.Id));
    }

    [Fact]
    public void Portraits_come_in_order_and_wait_for_their_adept_level()
    {
        using var content = new ContentCopy();
        // Sorting as text would put icon_1000 and icon_900 before icon_99; the expected order goes
        // by number. The files may be empty, since only their names matter here.
        foreach (var name in new[] { "icon_900", "icon_1000_ad_5", "icon_99" })
            content.Write($"art/ProfileIcons/{name}.svg", "");
        var data = new MainGameData(DefinitionLoader.Load(content.Folder));

        Assert.Equal(["ProfileIcons/icon_99", "ProfileIcons/icon_900"], data.GetProfileIcons(5)[^2..]);
        // The picture ending in 5 is missing at level 5 and appears at 6, so the level must exceed
        // the number.
        Assert.Equal("ProfileIcons/icon_1000_ad_5", data.GetProfileIcons(6)[^1]);
    }

    [Fact]
    public void A_parked_registry_serves_until_another_scene_brings_its_own()
    {
        var data = new MainGameData(new());
        var island = Stage.Root.Spawn(new EntityResources());

        data.ClearWithSave();
        // Clearing parks the registry but still serves it, until the next one is spawned.
        Assert.Same(island, data.GetEntityResource());

        var screen = Stage.Root.Spawn(new EntityResources());
        Assert.Same(screen, data.GetEntityResource());

        // Brings back the parked island registry, although the screen's was the last to arrive.
        data.RestoreLastSave();
        Assert.Same(island, data.GetEntityResource());
    }

    [Fact]
    public void Maps_have_neighbours_only_inside_the_chain()
    {
        var maps = MainGameData.Load().LocationDescriptor;

        Assert.Equal(LocationType.Archipelago2, maps.GetNextLocation(LocationType.Archipelago1).LocationId);
        Assert.Equal(-1, maps.IndexLocation(LocationType.Artifact));
        // The first map has no predecessor, and asking for one throws instead of returning null. A
        // map outside the chain has the index -1.
        Assert.Equal(
            "Not find location data with id \"Archipelago1\"",
            Assert.Throws<KeyNotFoundException>(() => maps.GetPrevLocation(LocationType.Archipelago1)).Message);
    }

    [Theory]
    [InlineData(0, 10, true)]
    [InlineData(0, 9, false)]
    [InlineData(1, 10, true)]
    [InlineData(2, 1000, false)]
    public void A_tier_converts_with_a_full_course_unless_it_is_the_top(int tier, int balance, bool expected)
    {
        // Three tiers, 0 to 2, with a course of 10 each. A balance of 10 converts at tiers 0 and 1
        // while 9 does not, and at tier 2 even 1,000 is refused because nothing lies above it.
        var item = new WareHouseItem
        {
            CurrencyType = CurrencyType.Silver,
            IsConvertable = true,
            UpgradeByLevel = [new() { CourseUpgrade = 10 }, new() { CourseUpgrade = 10 }, new() { CourseUpgrade = 10 }],
        };
        // The base tier's balance is addressed as -1 here, while IsCanNowConvert takes it as 0.
        CurrencyController.Get.Add(balance, CurrencyType.Silver, tier == 0 ? -1 : tier);

        Assert.Equal(expected, item.IsCanNowConvert(tier));
    }
}
