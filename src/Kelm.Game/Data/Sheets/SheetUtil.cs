/*
 * Formats an enum cell as marker, current value and choices, such as
 * "dr%,Castle:none,Chibi,Fortuna" and so on, and reads numbers from cells.
 */
using System.Globalization;

namespace Kelm.Game.Data.Sheets;

/// <summary>The cell formats of the spreadsheet exchange.</summary>
public static class SheetUtil
{
    public const string DropDownValue = "dr%";

    public static string GenerateStringFromEnum(Type enumType, object value) =>
        $"{DropDownValue},{value}:{string.Join(',', Enum.GetNames(enumType))}";

    /// <summary>
    /// Takes a comma as the decimal sign, so "1,5" is 1.5 under any system culture; a thousands
    /// separator cannot be used.
    /// </summary>
    public static float ParseFloat(string val) => float.Parse(val.Replace(',', '.'), CultureInfo.InvariantCulture);
}
