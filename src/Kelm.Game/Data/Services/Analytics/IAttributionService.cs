namespace Kelm.Game.Data.Services.Analytics;

/// <summary>What the game needs of an install-attribution service.</summary>
public interface IAttributionService
{
    void Init(string devKey, string apiKey, IAttributionListener listener);

    void Start();

    void LogCallback(string callback, string text);

    IReadOnlyDictionary<string, object?> Parse(string data);
}
