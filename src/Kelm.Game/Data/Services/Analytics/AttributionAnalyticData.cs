namespace Kelm.Game.Data.Services.Analytics;

/// <summary>Starts the install-attribution service. It takes no events; it reports where the install came from.</summary>
public sealed class AttributionAnalyticData(string apiKey, string devKey) : DefaultAnalyticData(apiKey)
{
    public override void Init() => Guard(() =>
    {
        var service = OutsideServices.Current.Attribution;
        service.Init(devKey, ApiKey, Stage.Root.Spawn(new AttributionBehaviour()));
        service.Start();
    });

    public override void SendEvent(string name)
    {
    }

    public override void SetUserProperty(string name, string value)
    {
    }

    public override void SendEvent(string name, Dictionary<string, object> parameters)
    {
    }
}
