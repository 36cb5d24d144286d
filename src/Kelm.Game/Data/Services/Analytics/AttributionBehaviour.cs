/*
 * Passes the attribution service's callbacks to that service's log and turns a conversion report
 * into a signal. AttributionAnalyticData spawns the component and hands it over as the listener
 * before it starts the service. The signal is static, so subscribers need no reference to the
 * component.
 */
namespace Kelm.Game.Data.Services.Analytics;

/// <summary>Receives the attribution service's reports for the whole run.</summary>
public sealed class AttributionBehaviour : Component, IAttributionListener
{
    private static readonly PerRun<Signal<IReadOnlyDictionary<string, object?>>> conversion = new(() => new());

    public static Signal<IReadOnlyDictionary<string, object?>> onCompleteConversion => conversion.Value;

    private static IAttributionService Service => OutsideServices.Current.Attribution;

    public void OnConversionData(string data)
    {
        // Logged before parsing, so the raw text is handed over even when Parse throws.
        Service.LogCallback(nameof(OnConversionData), data);
        onCompleteConversion.Raise(Service.Parse(data));
    }

    public void OnConversionDataFailed(string error) => Service.LogCallback(nameof(OnConversionDataFailed), error);

    public void OnAppOpenAttribution(string data) => Service.LogCallback(nameof(OnAppOpenAttribution), data);

    public void OnAppOpenAttributionFailed(string error) => Service.LogCallback(nameof(OnAppOpenAttributionFailed), error);
}
