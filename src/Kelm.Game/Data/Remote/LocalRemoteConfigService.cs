/*
 * Serves remote values from disk in two steps. FetchAsync reads the source file into a pending
 * slot; ActivateAsync makes those values the active ones and writes their text to a second file,
 * which AllValues reads in a later run. Until activation, AllValues goes on showing the earlier
 * values. TryRead serves both files and turns the expected read errors into a warning and null.
 */
using System.Text;
using System.Text.Json;
using Kelm.Engine.Hosting;
using Kelm.Game.Data.Loading;

namespace Kelm.Game.Data.Remote;

/// <summary>
/// Remote values from an optional flat JSON file in the data folder. Activation keeps a copy, so they hold after the file
/// is gone. Reading a file costs nothing, so the cache age and the settings have no effect.
/// </summary>
public sealed class LocalRemoteConfigService(string dataFolder) : IRemoteConfigService
{
    public const string FileName = "remote-config.json";
    public const string ActiveFileName = "remote-config.active.json";

    /// <summary>The whole set of values is some kilobytes; a file far larger is not a set of values.</summary>
    public const int MaxFileBytes = 4 << 20;

    private readonly string sourceFile = Path.Combine(dataFolder, FileName);
    private readonly string activeFile = Path.Combine(dataFolder, ActiveFileName);
    /// <summary>
    /// The text stays beside the parsed values so that activation can store the file's content
    /// without rebuilding the JSON.
    /// </summary>
    private (string Text, Dictionary<string, RemoteValue> Values)? fetched;
    private Dictionary<string, RemoteValue>? active;

    public FetchSettings Settings { get; private set; }

    public FetchStatus LastFetchStatus { get; private set; } = FetchStatus.Pending;

    /// <summary>
    /// The file is read at most once: a missing or unreadable one gives an empty set, which is kept
    /// as well.
    /// </summary>
    public IReadOnlyDictionary<string, RemoteValue> AllValues => active ??= TryRead(activeFile)?.Values ?? [];

    public Task ApplySettingsAsync(FetchSettings settings)
    {
        Settings = settings;
        return Task.CompletedTask;
    }

    public Task FetchAsync(TimeSpan cacheAge)
    {
        fetched = TryRead(sourceFile);
        // A missing file is a success with nothing fetched; only a file that exists but can't be
        // read is a failure.
        LastFetchStatus = fetched is null && File.Exists(sourceFile) ? FetchStatus.Failure : FetchStatus.Success;
        return Task.CompletedTask;
    }

    public Task<bool> ActivateAsync()
    {
        if (fetched is not var (text, values))
            return Task.FromResult(false);

        // Memory changes before the disk, so a failed write costs only the values' survival into
        // the next run.
        active = values;
        fetched = null;
        try
        {
            DataFile.Replace(activeFile, Encoding.UTF8.GetBytes(text));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The remote values hold for this run only: {error.Message}");
        }

        return Task.FromResult(true);
    }

    private static (string Text, Dictionary<string, RemoteValue> Values)? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;

        try
        {
            var text = DataFile.ReadAllText(file, MaxFileBytes);
            using var document = JsonDocument.Parse(text, DefinitionJson.Lenient);
            var values = new Dictionary<string, RemoteValue>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                // Strings lose their quotes and other values keep their raw JSON, so "5" and 5
                // both become the text 5. A repeated name keeps its last value.
                var isText = member.Value.ValueKind == JsonValueKind.String;
                values[member.Name] = new(isText ? member.Value.GetString()! : member.Value.GetRawText());
            }

            return (text, values);
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or InvalidDataException or IOException
                or UnauthorizedAccessException)
        {
            // A root that is no object, such as [1], also ends here, as EnumerateObject throws
            // InvalidOperationException for it.
            Log.Warning($"{Path.GetFileName(file)} cannot be read as a JSON object: {error.Message}");
            return null;
        }
    }
}
