using Kelm.Game.Data.Services.Analytics;

namespace Kelm.Game.Core.Startup;

/// <summary>Reports to the analytics providers while there is no player to do it.</summary>
public sealed class AnalyticLoading(List<DefaultAnalyticData> analytics) : Component
{
    public void InitAnalytic() => analytics.ForEach(provider => provider.Init());

    public void SendEvent(string eventName, Dictionary<string, object> parameters) =>
        analytics.ForEach(provider => provider.SendEvent(eventName, parameters));
}
