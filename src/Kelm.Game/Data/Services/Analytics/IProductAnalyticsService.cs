namespace Kelm.Game.Data.Services.Analytics;

/// <summary>What the game needs of a product-analytics service.</summary>
public interface IProductAnalyticsService
{
    /// <summary>Whether the service notes the start and end of each session by itself.</summary>
    bool TracksSessions { get; set; }

    void Init(string apiKey);

    void LogEvent(string name, IReadOnlyDictionary<string, object>? properties);

    void SetUserProperty(string name, string value);

    /// <summary>Sends whatever the service still holds, as the game closes.</summary>
    void Upload();
}
