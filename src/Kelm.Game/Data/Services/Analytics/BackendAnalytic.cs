using System.Globalization;

namespace Kelm.Game.Data.Services.Analytics;

/// <summary>Hands events to the backend's analytics, as one event for each parameter.</summary>
public sealed class BackendAnalytic() : DefaultAnalyticData("")
{
    private static IBackendAnalyticsService Service => OutsideServices.Current.BackendAnalytics;

    public override void Init()
    {
        // The backend needs no key and is started with the platform's services.
    }

    public override void SendEvent(string name) => Guard(() => Service.LogEvent(name, null));

    public override void SetUserProperty(string name, string value) => Guard(() => Service.SetUserProperty(name, value));

    public override void SendEvent(string name, Dictionary<string, object> parameters) => Guard(() =>
    {
        foreach (var (key, value) in parameters)
        {
            var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
            var isNumber = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number);
            Service.LogEvent(name, new Dictionary<string, object> { [key] = isNumber ? number : text });
        }
    });
}
