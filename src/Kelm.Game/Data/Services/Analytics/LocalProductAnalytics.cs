/*
 * Appends events and user properties to a JSON-lines file as they come, so nothing waits to be
 * sent. Init and Upload only mark the session's start and end, and only while TracksSessions is
 * true.
 */
namespace Kelm.Game.Data.Services.Analytics;

/// <summary>Keeps product analytics in a file on this machine.</summary>
public sealed class LocalProductAnalytics : IProductAnalyticsService
{
    private readonly JsonLinesFile file = new("analytics-product");

    /// <summary>
    /// Set this before Init, which reads it once for the start mark.
    /// </summary>
    public bool TracksSessions { get; set; }

    public void Init(string apiKey)
    {
        if (TracksSessions)
            LogEvent("session_start", null);
    }

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? properties) => file.Append("event", name, properties);

    public void SetUserProperty(string name, string value) => file.Append("property", name, value);

    public void Upload()
    {
        if (TracksSessions)
            LogEvent("session_end", null);
    }
}
