/*
 * Derives an icon's path from the currency's enum name in kebab case: DarkEnergy becomes
 * icons/dark-energy.
 */
using System.Text.Json;
using Kelm.Game.Data.Currencies;

namespace Kelm.Game.Ui.Controls.Counters;

/// <summary>The picture of each currency.</summary>
public static class CurrencyIcons
{
    public static string Of(CurrencyType type) => $"icons/{JsonNamingPolicy.KebabCaseLower.ConvertName(type.ToString())}";
}
