using System.Globalization;

namespace Kelm.Game.Data.Services.Purchases;

/// <summary>The symbols of the currencies that the platform knows.</summary>
public static class CurrencyTools
{
    private static readonly Lazy<Dictionary<string, string>> map = new(Build);

    public static bool TryGetCurrencySymbol(string code, out string? symbol)
    {
        // The test store's currency reads the same with any culture data or with none, and spares loading all of it.
        symbol = code == "USD" ? "$" : map.Value.GetValueOrDefault(code);
        return symbol is not null;
    }

    private static Dictionary<string, string> Build()
    {
        var symbols = new Dictionary<string, string>();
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
