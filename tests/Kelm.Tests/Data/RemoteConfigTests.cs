/*
 * Checks how values from a remote config file are laid over the stored game data, and how much is
 * given up when some of them are bad: the whole overlay, one record or one list. Most tests go
 * through Start, which writes the file, loads fresh data, fetches through a
 * LocalRemoteConfigService on a temporary folder and steps the stage until the fetch completes.
 * They then compare what MainGameData serves with the stored records in its Assets. Errors
 * expected along the way are checked and cleared by AssertOneError. The last tests compare
 * exported templates and the records' twins with the stored values.
 */
using System.Text.Json;
using Kelm.Game.Data;
using Kelm.Game.Data.Cards;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Levels;
using Kelm.Game.Data.Loading;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Remote;
using Kelm.Game.Data.Remote.Converters;
using Kelm.Game.Data.Remote.Templates;
using Kelm.Game.Data.Remote.Twins;
using Kelm.Game.Data.Store;
using Kelm.Game.Data.TimedEvents;

namespace Kelm.Tests.Data;

public sealed class RemoteConfigTests : StageTest, IDisposable
{
    /// <summary>
    /// Start puts these runes into every file it writes, because an overlay without runes is
    /// dropped whole. Id 799 is free among the stored runes, which is how a test can tell that the
    /// remote ones are served.
    /// </summary>
    private const string Runes = """ "groupParams_rne": [{ "id": 799, "factor": 9, "timeWork": 60, "price": 5 }] """;
    /// <summary>
    /// Used twice in one list to give two notifications the same id.
    /// </summary>
    private const string Notice = """{ "notificationId": 1001, "titleKey": "A", "descKey": "B", "icon": "" }""";

    private readonly string folder = Directory.CreateTempSubdirectory("kelm-remote").FullName;

    private string SourceFile => Path.Combine(folder, LocalRemoteConfigService.FileName);

    /// <summary>
    /// Implementing the interface again makes a call through IDisposable land here. The plain
    /// Dispose() below binds to the method inherited from StageTest, not to this one, so it does
    /// not recurse.
    /// </summary>
    void IDisposable.Dispose()
    {
        Directory.Delete(folder, recursive: true);
        Dispose();
    }

    [Fact]
    public void The_default_converter_reads_a_record_of_the_same_shape()
    {
        using var json = JsonDocument.Parse("""{ "id": 102, "chestsIslandReward": 7 }""");
        var island = new DefaultOneConvert<BuildingJsonData>().ConvertObject(json.RootElement)!;

        Assert.Equal((102, 7), (island.Id, island.ChestsIslandReward));
    }

    [Fact]
    public void A_first_start_without_a_file_uses_the_stored_records_and_logs_no_error()
    {
        var data = Start();

        Assert.Same(data.Assets.ShopData, data.ShopData);
    }

    [Fact]
    public void A_remote_value_holds_after_its_file_is_deleted_or_spoilt()
    {
        // Each Start loads new data, so the 777 seen after the file is gone can only come from
        // values kept by this first fetch.
        Assert.Equal(777, Start(""" "priceForBuild_3_i": 777 """).Buildings[3].PriceForBuild);

        File.Delete(SourceFile);
        Assert.Equal(777, Start().Buildings[3].PriceForBuild);

        File.WriteAllText(SourceFile, "garbage");
        Assert.Equal(777, Start().Buildings[3].PriceForBuild);
        AssertOneError("FetchComplete was unsuccessful\nLastFetchStatus: Failure");
    }

    [Theory]
    [InlineData("[1, 2", "FetchComplete was unsuccessful")]
    [InlineData("""{ "maxTime_off": 5 }""", "Error create root")]
    [InlineData($$"""{ {{Runes}}, "maxTime_off": 5, "minTime_off": 1.5 }""", "Error create root")]
    public void A_bad_file_a_bad_number_or_missing_runes_drop_the_whole_overlay(string text, string error)
    {
        // Written directly, because Start would add the runes that the second case has to lack.
        // The third case has them and fails on 1.5 for a whole number; its valid maxTime_off is
        // lost with the rest.
        File.WriteAllText(SourceFile, text);

        var data = Start();

        Assert.Same(data.Assets.OfflineData, data.OfflineData);
        AssertOneError(error);
    }

    [Fact]
    public void Values_are_read_by_the_type_of_their_member()
    {
        // Keys match in any case, and 4294967301 is 2^32 + 5, of which a 32-bit member keeps 5. A
        // number may come as a string, as 2.5 does. The id and the fortune's start price are not
        // open to remote values, so 9 and 99 have no effect.
        var data = Start("""
            "MAXTIME_OFF": 4294967301, "factorAds_off": "2.5", "helpEmail_ser": "", "isEnableEvent_ju": false, "id_0_i": 9,
            "upgrade_0_i": { "formulas": [{ "param": 0, "formula": "42" }] }, "startPrice_fort": 99, "rare_0_car": 2
            """);

        Assert.Equal((5, 2.5f), (data.OfflineData.MaxTime, data.OfflineData.FactorAds));
        Assert.Equal("", data.ServiceData.HelpEmail);
        Assert.False(data.JumpEventData.IsEnableEvent);
        Assert.Equal(RareCard.Legend, data.Cards[0].Rare);
        // Param 0 is MaxCapacity, and the formula 42 has no level in it, so level 3 gives 42 as
        // well.
        Assert.Equal(42, data.Buildings[0].Upgrade.GetParam(UpgradeBuildingParam.MaxCapacity, 3));
        Assert.Equal(data.Assets.Buildings[0].Id, data.Buildings[0].Id);
        Assert.Equal(data.Assets.FortuneData.StartPrice, data.FortuneData.StartPrice);
    }

    [Theory]
    [InlineData(""" "stages_ca": [{ "chanceFrog": 1 }] """)]
    [InlineData(""" "stages_ca": { "not": "a list" } """)]
    [InlineData($$""" "notifications_not": [{{Notice}}, {{Notice}}] """)]
    public void An_unusable_list_keeps_its_stored_value_and_spares_the_rest(string member)
    {
        // The valid maxTime_off beside the bad list shows that only the list is given up.
        var data = Start($$""" {{member}}, "maxTime_off": 5 """);

        Assert.Equal(5, data.OfflineData.MaxTime);
        Assert.Equal(((ICastleEventData)data.Assets.CastleEventData).Stages, data.CastleEventData.Stages);
        Assert.Equal(data.Assets.NotificationData.Notifications, data.NotificationData.Notifications);
        AssertOneError("The remote");
    }

    [Theory]
    [InlineData(nameof(MainGameData.Buildings), """ "formulaPriceAdept_2_i": "10*FOO" """)]
    [InlineData(nameof(MainGameData.Buildings), """ "questParams_0_i": [{ "goal": 1, "idChest": 9, "questType": 1 }] """)]
    [InlineData(nameof(MainGameData.AdeptDatas), """ "upgrade_af_0_ad": { "formulas": [{ "param": 0, "formula": "1/0" }] } """)]
    [InlineData(nameof(MainGameData.Buildings), """ "openOrder_1_i": 40 """)]
    [InlineData(nameof(MainGameData.CellData), """ "upgrade_1_c": {} """)]
    [InlineData(nameof(MainGameData.ShopData), """ "freeChestId_shp": 101 """)]
    [InlineData(nameof(MainGameData.FortuneData), """ "rewards_fort": [] """)]
    [InlineData(nameof(MainGameData.BattleEventData), """ "countHitForWin_bat": 0 """)]
    [InlineData(nameof(MainGameData.Buildings), """
        "upgrade_0_i": { "formulas": [{ "param": 0, "formula": "120" }],
            "rewriteValues": [{ "param": 0, "values": [{ "level": 2, "value": "-100" }] }] }
        """)]
    public void A_record_that_fails_the_load_check_is_served_as_stored_and_spares_the_rest(string getter, string member)
    {
        var data = Start($$""" {{member}}, "maxTime_off": 5 """);

        // The getter is named by the test case and may return a list or one record; a single
        // record is wrapped below so that both are checked alike.
        var served = typeof(MainGameData).GetProperty(getter)!.GetValue(data)!;
        // Stored records derive from DefaultEntityData and their remote twins do not. Exactly one
        // match means that the bad record fell back while its neighbours stayed remote.
        Assert.Single(served as IEnumerable<object> ?? [served], record => record is DefaultEntityData);
        Assert.Equal(5, data.OfflineData.MaxTime);
        AssertOneError("The remote");
    }

    [Theory]
    [InlineData("""{ "id": 101, "factor": 2, "timeWork": 60 }""")]
    [InlineData("""{ "id": 799, "factor": 2, "timeWork": 0 }""")]
    public void A_remote_rune_with_a_taken_id_or_no_time_keeps_the_stored_runes(string rune)
    {
        // Start is not given the member, since it would put its own groupParams_rne into the same
        // file.
        File.WriteAllText(SourceFile, $$"""{ "groupParams_rne": [{{rune}}] }""");

        var data = Start();

        Assert.Equal(data.Assets.Runes.Select(stored => stored.Id), data.Runes.Select(served => served.Id));
        AssertOneError("The remote");
    }

    [Fact]
    public void A_record_switch_affects_one_record_and_the_global_one_all_but_runes_and_service()
    {
        var one = Start(""" "isDisableAccept_3_i": true """);
        // BuildingData is the stored type, so the filter lists the islands that fell back: number
        // 3 alone.
        Assert.Equal([3], one.Buildings.Index().Where(island => island.Item is BuildingData).Select(island => island.Index));

        var all = Start(""" "isDisableAccept_ser": true, "category_ser": "b" """);
        Assert.Equal(all.Assets.Buildings, all.Buildings);
        // Rune 799 exists only in the remote file, so the runes still come from there with the
        // global switch on.
        Assert.Equal(799, Assert.Single(all.Runes).Id);
        Assert.Equal("b", all.ServiceData.Category);
    }

    [Fact]
    public void A_service_that_throws_counts_as_a_failed_fetch()
    {
        var data = Start(service: new BrokenService());

        Assert.Same(data.Assets.ShopData, data.ShopData);
        AssertOneError("FetchComplete was unsuccessful");
    }

    [Fact]
    public void The_exported_defaults_read_back_as_the_stored_values()
    {
        // Export, fetch and export again: the second template has to match the first, so a member
        // that is lost or rounded on the way shows up as a difference.
        var exported = RemoteConfigRoot.CreateFromDefault(MainGameData.Load());
        exported.CreateGroups();
        File.WriteAllText(SourceFile, exported.Template.ToFlatJson());
        var data = Start();
        var reread = RemoteConfigRoot.CreateFromDefault(data, data.RemoteConfig.Service.AllValues);
        reread.CreateGroups();

        // Without this the test could pass on a dropped overlay, which would compare the stored
        // values with themselves.
        Assert.IsType<ShopJsonData>(data.ShopData);
        Assert.Equal(exported.Template.ToJson(), reread.Template.ToJson());
        Assert.Equal(((IShopData)data.Assets.ShopData).ShopChests, data.ShopData.ShopChests);
        Assert.Equal(data.Assets.Runes.Select(rune => rune.Price), data.Runes.Select(rune => rune.Price));
    }

    [Fact]
    public void Every_member_of_an_overridable_interface_reaches_its_twin()
    {
        var data = MainGameData.Load();
        var getters = typeof(MainGameData).GetProperties().Where(getter => getter.Name != nameof(data.ResourceLoader));
        // The values have to be taken before CreateService, after which the same getters may
        // return twins.
        var stored = getters.ToDictionary(getter => getter, getter => getter.GetValue(data));

        data.RemoteConfig.CreateService();

        // Getters that still return an equal value have no twin to compare and are skipped.
        foreach (var (getter, value) in stored.Where(pair => !Equals(pair.Value, pair.Key.GetValue(data))))
            Assert.Equal(Write(value), Write(getter.GetValue(data)));

        // Writes a record as the JSON of its interface members, since a stored record and its twin
        // share interfaces but not a class. Sorting by name makes the text independent of the
        // order in which reflection lists them. The accept switch is left out, and a list gives
        // one line per record.
        static string Write(object? value) => value switch
        {
            IEnumerable<object> records => string.Join('\n', records.Select(Write)),
            _ => string.Join(',', value!.GetType().GetInterfaces()
                .Where(type => type.Assembly == typeof(MainGameData).Assembly && type != typeof(IDataIcon))
                .SelectMany(type => type.GetProperties())
                .Where(member => member.Name != nameof(BaseJsonValue.IsDisableAccept))
                .OrderBy(member => member.Name)
                .Select(member => JsonSerializer.Serialize(member.GetValue(value), DefinitionJson.Export))),
        };
    }

    [Theory]
    [InlineData("""[{ "name": "testers", "tagColor": "TEAL" }]""", true)]
    [InlineData("[]", false)]
    public void A_rebuilt_template_keeps_conditional_values_only_with_conditions(string conditions, bool isKept)
    {
        // The parameter starts outside any group and has a value for the condition testers, which
        // only the first case declares.
        var earlier = RemoteTemplate.FromJson($$"""
            { "conditions": {{conditions}},
              "parameters": { "priceForBuild_3_i": { "conditionalValues": { "testers": { "value": "1" } } } } }
            """);
        var root = RemoteConfigRoot.CreateFromDefault(MainGameData.Load(), new RemoteConfigRoot { Template = earlier });

        root.CreateGroups();

        var written = RemoteTemplate.FromJson(root.Template.ToJson());
        var groups = written.ParameterGroups!;
        // Rebuilding moves the parameter into its group, island_3, so none may remain at the top
        // level.
        Assert.Null(written.Parameters);
        Assert.Equal(isKept, groups["island_3"].Parameters["priceForBuild_3_i"].ConditionalValues is not null);
        Assert.Equal(["isDisableAccept_rne", "groupParams_rne"], groups["rune"].Parameters.Keys);
        Assert.Equal(ParamValueType.NUMBER, groups["speed_up_0"].Parameters["typeBooster_0_pr"].ValueType);
    }

    /// <summary>
    /// Without members no file is written, so a file that the test wrote itself, or none at all, is
    /// what gets fetched. A service passed in replaces the one that reads the file.
    /// </summary>
    private MainGameData Start(string? members = null, IRemoteConfigService? service = null)
    {
        if (members is not null)
            File.WriteAllText(SourceFile, $"{{ {Runes}, {members} }}");
        var data = MainGameData.Load();
        var completions = 0;
        data.RemoteConfig.Service = service ?? new LocalRemoteConfigService(folder);
        data.RemoteConfig.onCompleteFetch.Add(() => completions++);

        data.RemoteConfig.FetchConfigAsync();
        // Completion has to wait for the stage's steps and not arrive inside the call. After them
        // it must have come exactly once, for a failed fetch too, so callers can rely on the data
        // being settled.
        Assert.Equal(0, completions);
        Step(3);

        Assert.Equal(1, completions);
        return data;
    }

    private void AssertOneError(string start)
    {
        // Single also fails on a second error, so one bad value may not be reported twice.
        // Clearing afterwards lets a test start and count again.
        Assert.StartsWith(start, Assert.Single(Errors).Message);
        Errors.Clear();
    }

    private sealed class BrokenService : IRemoteConfigService
    {
        public FetchSettings Settings => default;

        /// <summary>
        /// Claims success although FetchAsync throws, so the failure that the test expects can only
        /// come from the exception.
        /// </summary>
        public FetchStatus LastFetchStatus => FetchStatus.Success;

        public IReadOnlyDictionary<string, RemoteValue> AllValues { get; } = new Dictionary<string, RemoteValue>();

        public Task ApplySettingsAsync(FetchSettings settings) => Task.CompletedTask;

        /// <summary>
        /// Throws during the call itself instead of returning a failed task, so the caller has to
        /// guard the call as well as the await.
        /// </summary>
        public Task FetchAsync(TimeSpan cacheAge) => throw new InvalidOperationException("The service is not set up.");

        public Task<bool> ActivateAsync() => Task.FromResult(false);
    }
}
