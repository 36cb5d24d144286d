/*
 * Follows events and errors from the game to the local services, which write one JSON line per
 * record into files in the game's folder. The tests send through the player, through
 * AnalyticLoading or through the log, then read those files back with Lines. Failures are staged
 * by putting a directory where a service expects its file.
 */
using Kelm.Game.Core.Startup;
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Data.Services.Crashes;
using Kelm.Game.Data.Settings;
using Kelm.Tests.Core;

namespace Kelm.Tests.Data.Services;

[Collection(StageCollection.Name)]
public sealed class AnalyticsTests
{
    [Fact]
    public void An_event_reaches_the_product_service_whole_and_the_backend_once_for_each_parameter()
    {
        using var game = Launch();
        AttributionBehaviour.onCompleteConversion.Add(game.Player.SendConversion);
        game.Frame();
        game.Player.SendEvent("probe", new() { ["place"] = PlaceAds.Coins, ["count"] = "2.5" });

        Assert.Contains("""{"place":"Coins","count":"2.5",""", Assert.Single(Lines(game, "analytics-product", "probe")));
        // The backend gets six lines for one event: two parameters are given here and the others
        // are added on the way. The text "2.5" reaches it as a number, while the product service
        // keeps the string.
        var backend = Lines(game, "analytics-backend", "probe");
        Assert.Equal(6, backend.Count);
        Assert.Contains("""{"count":2.5}""", backend[1]);
        Assert.Single(Lines(game, "analytics-product", "conversion_source"));
    }

    [Fact]
    public void A_failing_service_stops_neither_the_sender_nor_the_other_providers()
    {
        using var game = Launch();
        var product = Path.Combine(game.Folder, "analytics-product.jsonl");
        File.Delete(product);
        // A directory of the same name makes the product service's write fail, whatever rights the
        // test runs with.
        Directory.CreateDirectory(product);

        game.Player.SendEvent("probe");

        Assert.Single(Lines(game, "analytics-backend", "probe"));
    }

    [Fact]
    public void Errors_become_crash_reports_in_a_file_of_bounded_size()
    {
        using var game = new ModelGame();
        var reporter = Stage.Root.Spawn(new CrashReporter());
        // One hundred messages of 10,000 characters come to about a million, well past the 524,288
        // bytes allowed below, so old reports have to give way while the last one stays.
        for (var i = 0; i < 100; i++)
            Log.Error($"error {i}.", new InvalidOperationException(new string('x', 10_000)));
        reporter.Remove();
        game.Errors.Clear();

        Assert.Single(Lines(game, "crashes", "error 99."));
        // The pattern also counts sibling files whose names begin with crashes, so moving old
        // reports aside does not get round the limit.
        Assert.InRange(Directory.GetFiles(game.Folder, "crashes*").Sum(file => new FileInfo(file).Length), 1, 512 * 1024);
    }

    [Fact]
    public void A_crash_service_that_fails_is_warned_about_once_and_the_game_goes_on()
    {
        using var game = new ModelGame();
        var reporter = Stage.Root.Spawn(new CrashReporter());
        // Made after the reporter has started, so it is the sending of reports that fails and not
        // the start.
        Directory.CreateDirectory(Path.Combine(game.Folder, "crashes.jsonl"));
        var warnings = new List<string>();
        void Heard(LogEntry entry)
        {
            if (entry.Level == LogLevel.Warning)
                warnings.Add(entry.Message);
        }

        Log.onEntry.Add(Heard);
        Log.Error("first.");
        Log.Error("second.");
        // The log is static, so a listener left on it would go on hearing entries from later
        // tests.
        Log.onEntry.Remove(Heard);
        reporter.Remove();
        game.Errors.Clear();

        // Two errors were logged and both reports fail, yet one warning is expected.
        Assert.Single(warnings, warning => warning.StartsWith("Could not send a crash report", StringComparison.Ordinal));
    }

    [Fact]
    public void The_loading_scene_reports_to_the_services_without_the_player()
    {
        using var game = Launch();
        // These providers are a fresh set, separate from the player's, so the single line found
        // below can only come from the loading scene's own sending.
        var loading = new AnalyticLoading(DefaultAnalyticData.CreateAll());
        loading.InitAnalytic();
        loading.SendEvent("probe", new() { ["step"] = 1 });

        Assert.Single(Lines(game, "analytics-product", "probe"));
    }

    private static ModelGame Launch() => new(data =>
    {
        data.Analytics = DefaultAnalyticData.CreateAll();
        data.Analytics.ForEach(provider => provider.Init());
    });

    /// <summary>
    /// The name is matched with its quotes, so it must be a whole JSON string: "probe" does not
    /// match "probe2".
    /// </summary>
    private static List<string> Lines(ModelGame game, string file, string name) =>
        [.. File.ReadLines(Path.Combine(game.Folder, $"{file}.jsonl")).Where(line => line.Contains($"\"{name}\""))];
}
