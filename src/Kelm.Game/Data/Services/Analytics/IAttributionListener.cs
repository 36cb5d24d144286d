/*
 * Callbacks for the outcome of two lookups, the install's conversion and an app-open attribution,
 * each with a success and a failure form.
 */
namespace Kelm.Game.Data.Services.Analytics;

/// <summary>The reports of an install-attribution service.</summary>
public interface IAttributionListener
{
    void OnConversionData(string data);

    void OnConversionDataFailed(string error);

    void OnAppOpenAttribution(string data);

    void OnAppOpenAttributionFailed(string error);
}
