namespace Kelm.Game.Data.Services.Analytics;

/// <summary>A sink for the game's analytics events and user properties.</summary>
public interface IAnalytic
{
    void Init();

    void SendEvent(string name);

    void SetUserProperty(string name, string value);

    void SendEvent(string name, Dictionary<string, object> parameters);
}
