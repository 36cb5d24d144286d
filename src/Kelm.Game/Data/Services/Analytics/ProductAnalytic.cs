/*
 * Forwards events and properties to the product-analytics service that Init picks up. Each call
 * runs inside Guard, so a failing service does not stop the caller. Until Init has set the client,
 * calls do nothing.
 */
namespace Kelm.Game.Data.Services.Analytics;

/// <summary>Hands every event, whole, to the product-analytics service.</summary>
public sealed class ProductAnalytic(string apiKey) : DefaultAnalyticData(apiKey)
{
    private IProductAnalyticsService? client;

    public override void Init() => Guard(() =>
    {
        client = OutsideServices.Current.ProductAnalytics;
        // Must come before Init, where the local service decides whether to write its session
        // start.
        client.TracksSessions = true;
        client.Init(ApiKey);
        Log.Info("Product analytics is ready");
    });

    public override void SendEvent(string name) => Guard(() => client?.LogEvent(name, null));

    public override void SetUserProperty(string name, string value) => Guard(() => client?.SetUserProperty(name, value));

    public override void SendEvent(string name, Dictionary<string, object> parameters) =>
        Guard(() => client?.LogEvent(name, parameters));

    public override void Unload() => Guard(() => client?.Upload());
}
