using System.Globalization;

namespace Kelm.Game.Core.Utilities;

public static class EnumExtension
{
    /// <summary>The indices of the bits that are set, as far as the enumeration has members.</summary>
    public static List<int> ReturnSelectedElements(this Enum multiEnum)
    {
        var bits = Convert.ToInt32(multiEnum, CultureInfo.InvariantCulture);
        return [.. Enumerable.Range(0, Enum.GetNames(multiEnum.GetType()).Length).Where(index => (bits & (1 << index)) != 0)];
    }

    /// <summary>One line for each member still in use, with its number.</summary>
    public static string GetFormatEnum(Type enumType)
    {
        var lines = Enum.GetNames(enumType)
            .Where(name => !name.EndsWith("_old", StringComparison.Ordinal))
            .Select(name => $"{name} – {Enum.Format(enumType, Enum.Parse(enumType, name), "D")}\n");
        return $"\n{string.Concat(lines)}\n";
    }
}
