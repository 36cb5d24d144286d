/*
 * Stands in for an attribution service with one fixed report. Init keeps the listener, Start posts
 * the report to it, and the listener comes back through LogCallback and Parse.
 */
using System.Text.Json.Nodes;

namespace Kelm.Game.Data.Services.Analytics;

/// <summary>Reports the one thing that a desktop knows about an install: that its source is unknown.</summary>
public sealed class LocalAttribution : IAttributionService
{
    private const string ConversionData = """{"source":"unknown"}""";

    private readonly JsonLinesFile file = new("analytics-attribution");
    private IAttributionListener? listener;

    public void Init(string devKey, string apiKey, IAttributionListener listener) => this.listener = listener;

    public void Start() => Stage.Post(() => listener?.OnConversionData(ConversionData));

    public void LogCallback(string callback, string text)
    {
        // A failed write ends in a warning, so the listener still goes on to parse the report and
        // raise its signal.
        try
        {
            file.Append("callback", callback, text);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write {file.FilePath}: {exception.Message}");
        }
    }

    /// <summary>
    /// The fixed report gives one entry, source = unknown. The JSON text null gives an empty
    /// dictionary, and an array throws.
    /// </summary>
    public IReadOnlyDictionary<string, object?> Parse(string data) =>
        JsonNode.Parse(data)?.AsObject().ToDictionary(pair => pair.Key, object? (pair) => pair.Value?.ToString()) ?? [];
}
