namespace Kelm.Game.Data.Services.Analytics;

/// <summary>Keeps the backend's analytics in a file on this machine.</summary>
public sealed class LocalBackendAnalytics : IBackendAnalyticsService
{
    private readonly JsonLinesFile file = new("analytics-backend");

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters) => file.Append("event", name, parameters);

    public void SetUserProperty(string name, string value) => file.Append("property", name, value);
}
