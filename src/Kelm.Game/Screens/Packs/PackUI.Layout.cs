/*
 * Lays out a pack tile whose measures mostly follow its width, so one design serves several sizes.
 * The constructor only places the parts; Init and the Update methods in the other half write the
 * texts and decide which of the lock, bar, hint and stored openings are seen.
 */
namespace Kelm.Game.Screens.Packs;

public sealed partial class PackUI
{
    private readonly FillBar fillProgress = Kit.Bar(Hue.Orange);
    private readonly Node hint = Kit.Dot().Hidden().Node;
    private readonly Node lockState;
    private readonly Node factorObj;
    private readonly Label namePackText;
    private readonly Label rankText;
    private readonly Label openFactorText;

    /// <summary>It is 1.25 times as tall as it is wide.</summary>
    public PackUI(float width = 312)
    {
        // The design is drawn for a width of 312. At 156 the unit is 0.5, so the badge shrinks
        // from 58 to 29 and the height from 390 to 195.
        var unit = width / 312;
        var rank = Kit.Badge(hue: Hue.Violet, size: 58 * unit).Named("Rank").At(-108 * unit, 148 * unit);
        rankText = rank.Label;
        Icon = Kit.Icon(size: 250 * unit).At(0, 62 * unit);
        namePackText = Kit.Label(Theme.Caption with { Size = 28 * unit }).Named("Name")
            .Sized(286 * unit, 56 * unit).At(0, -82 * unit);
        openFactorText = Kit.Label(Theme.Number).Named("Openings").Stretched(4, 0, 4, 8);
        factorObj = new Picture(Kit.ArtOf("button", Hue.Green)) { SliceScale = 0.6f }.Named("Stored").Sized(96, 66)
            .At(92 * unit, -12 * unit).Add(openFactorText).Node;
        lockState = Kit.Icon("icons/lock", 100 * unit).At(0, 50 * unit).Node;
        fillProgress.Sized(256 * unit, 46 * unit).At(0, -140 * unit);
        this.Named("Pack").Sized(width, 390 * unit)
            .Add(Kit.VioletCard().Stretched().Tappable(), Icon, rank, namePackText, fillProgress, factorObj, lockState, hint);
    }

    /// <summary>
    /// Public because PackList uses its node as the place a free book flies to.
    /// </summary>
    public Picture Icon { get; }
}
