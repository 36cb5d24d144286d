/*
 * Shows one rune's icon, effect and chance as a line of the ChanceRune list, which spawns it and
 * then calls Init.
 */
using System.Globalization;
using Kelm.Game.Data;
using Kelm.Game.Economy.Runes;
using Kelm.Game.Screens.Runes;

namespace Kelm.Game.Screens.Shops.Windows;

/// <summary>One rune of a random pack, and the chance of drawing it.</summary>
public sealed class ChanceRuneItem : Component
{
    /// <summary>
    /// Public because ChanceRune sizes its panel by it.
    /// </summary>
    public const float Height = 136;

    [Inject] private readonly MainGameData data = null!;
    private readonly Picture icon = Kit.Icon(size: 108).At(Anchor.Left, 18, 4);
    private readonly Label describeText = Kit.Label(Theme.CardBody).AlignedLeft().Stretched(146, 12, 170, 20);
    private readonly Label percentText = Kit.Label(Theme.Heading).Tinted(Theme.Gold).Sized(150, 64).At(Anchor.Right, -16, 4);

    public ChanceRuneItem() => this.Sized(800, Height).Add(Kit.Card().Stretched(), icon, describeText, percentText);

    public void Init(Rune rune, float chance)
    {
        icon.Art = data.GetRuneIcon(rune.FactorAdd);
        describeText.Text = rune.EffectText();
        // The chance is already a percentage, and the invariant culture keeps the decimal point:
        // 12.5 reads "12.5%" in every language.
        percentText.Text = string.Create(CultureInfo.InvariantCulture, $"{chance}%");
    }
}
