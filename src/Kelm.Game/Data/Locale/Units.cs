using Kelm.Game.Core.Numbers;

namespace Kelm.Game.Data.Locale;

/// <summary>Figures with their units, in the player's language.</summary>
public static class Units
{
    public static string PerSecond(BigInteger amount) =>
        LocaleData.Instance.Format("UNIT_PER_SECOND", FormatDigits.Format(amount));

    public static string Level(BigInteger level) => LocaleData.Instance.Format("UNIT_LEVEL", level);

    /// <summary>As one word, which a widget that splits its text leaves whole.</summary>
    public static string TightLevel(BigInteger level) => LocaleData.Instance.Format("UNIT_LEVEL_TIGHT", level);
}
