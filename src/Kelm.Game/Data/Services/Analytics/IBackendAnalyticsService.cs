namespace Kelm.Game.Data.Services.Analytics;

/// <summary>What the game needs of the backend's analytics.</summary>
public interface IBackendAnalyticsService
{
    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters);

    void SetUserProperty(string name, string value);
}
