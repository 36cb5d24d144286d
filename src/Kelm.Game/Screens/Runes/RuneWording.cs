/*
 * Words a rune's factor and effect for the player; the factor is written with the invariant
 * culture, so 1.5 reads x1.5 in each language.
 */
using System.Globalization;
using Kelm.Game.Data.Locale;
using Kelm.Game.Economy.Runes;

namespace Kelm.Game.Screens.Runes;

/// <summary>How the screens speak of a rune.</summary>
public static class RuneWording
{
    public static string FactorText(this Rune rune) => string.Create(CultureInfo.InvariantCulture, $"x{rune.FactorAdd}");

    public static string EffectText(this Rune rune) =>
        LocaleData.Instance.Format("RUNE_EFFECT", rune.FactorText(), rune.TimeWork / 60);
}
