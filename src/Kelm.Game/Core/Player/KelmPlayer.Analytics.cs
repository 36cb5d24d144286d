/*
 * Passes the player's events and user properties on to every registered analytics provider. Events
 * with parameters also get the test categories and a day count, and SetCategory stores those
 * categories and publishes them as user properties. CurrencyAnalytic reports the dark energy
 * balance in coarse steps. Whatever is sent before InitAnalytics has added a provider reaches
 * nobody and is not kept.
 */
using System.Globalization;
using Kelm.Game.Core.Clocks;
using Kelm.Game.Core.Saves;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Services.Analytics;

namespace Kelm.Game.Core.Player;

public sealed partial class KelmPlayer
{
    private const int DarkEnergyReportStep = 25;

    private static readonly string[] CategoryKeys =
        [AnalyticEvents.ABCategory, AnalyticEvents.ABCategory2, AnalyticEvents.ABCategory3];

    private readonly List<IAnalytic> analytics = [];
    /// <summary>
    /// The last step reported. It starts at 0, so a balance below 25 sends nothing at first.
    /// </summary>
    private BigInteger partValueDarkEnergy;

    /// <summary>The three A/B test categories.</summary>
    public IReadOnlyList<string> CategoriesTest { get; private set; } = ["none", "none", "none"];

    public void InitAnalytics(IEnumerable<IAnalytic> providers) => analytics.AddRange(providers);

    public void SendEvent(string name) => analytics.ForEach(provider => provider.SendEvent(name));

    /// <summary>Adds the test categories and the day count to the map, so every event needs a map of its own.</summary>
    public void SendEvent(string name, Dictionary<string, object> parameters)
    {
        // Pairs keys and categories by position. Add throws on a key that is already there, so a
        // map that was sent once cannot be sent again.
        foreach (var (key, category) in CategoryKeys.Zip(CategoriesTest))
            parameters.Add(key, category);
        parameters.Add("count_days", (TimeUtil.LocalDate().UnixTime() - InstallDate) / TimeSpan.MillisecondsPerDay);
        analytics.ForEach(provider => provider.SendEvent(name, parameters));
    }

    public void SetUserProperty(string name, string value) =>
        analytics.ForEach(provider => provider.SetUserProperty(name, value));

    public void SetCategory(string[] categories)
    {
        // Checked first because Zip stops at the shorter list and would drop a surplus category or
        // leave a key unset without a word.
        ArgumentOutOfRangeException.ThrowIfNotEqual(categories.Length, CategoryKeys.Length);
        CategoriesTest = categories;
        foreach (var (key, category) in CategoryKeys.Zip(categories))
            SetUserProperty(key, category);
    }

    public bool IsCategoryTest(string category) => CategoriesTest.Contains(category);

    public void SendConversion(IReadOnlyDictionary<string, object?>? data)
    {
        // Null data counts as empty, and a null value is sent as the text "null".
        foreach (var (key, value) in data ?? new Dictionary<string, object?>())
            SetUserProperty(AnalyticEvents.Conversion + key, value is null ? "null" : SaveJson.TextOf(value));
    }

    private void CurrencyAnalytic(CurrencyType type)
    {
        if (type != CurrencyType.DarkEnergy)
            return;

        // Whole-number division cuts down to a multiple of 25, so 60 and 74 both give 50, and 75
        // gives 75.
        var rounded = GetValue(type) / DarkEnergyReportStep * DarkEnergyReportStep;
        // Sends only when the step differs, up or down, and the current building is the Chapel; no
        // building counts as elsewhere. The step is stored only after this test, so one reached
        // elsewhere still goes out at the next call made in the Chapel, if the balance is still on
        // it.
        if (rounded == partValueDarkEnergy || CurrentBuilding?.LocationObjectId != LocationObjectId.Chapel)
            return;

        partValueDarkEnergy = rounded;
        SendEvent(AnalyticEvents.DarkEnergy, new() { ["count"] = rounded.ToString(CultureInfo.InvariantCulture) });
    }
}
