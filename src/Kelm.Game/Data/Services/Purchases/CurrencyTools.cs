using System.Globalization;

namespace Kelm.Game.Data.Services.Purchases;

/// <summary>The symbols of the currencies that the platform knows.</summary>
public static class CurrencyTools
{
    private static readonly Lazy<Dictionary<string, string>> map = new(Build);

    public static bool TryGetCurrencySymbol(string code, out string? symbol) => map.Value.TryGetValue(code, out symbol);

    private static Dictionary<string, string> Build()
    {
        // The test store's currency comes first, so that it reads the same with any culture data or with none.
        var symbols = new Dictionary<string, string> { ["USD"] = "$" };
        foreach (var culture in CultureInfo.GetCultures(CultureTypes.SpecificCultures))
        {
            if (RegionOf(culture) is { } region)
                symbols.TryAdd(region.ISOCurrencySymbol, region.CurrencySymbol);
        }

        return symbols;
    }

    private static RegionInfo? RegionOf(CultureInfo culture)
    {
        try
        {
            return new RegionInfo(culture.Name);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
