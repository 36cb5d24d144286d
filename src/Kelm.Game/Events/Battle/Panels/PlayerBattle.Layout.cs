/*
 * Builds two overlapping faces of one fighter's panel, an occupied one and a vacant one that
 * starts hidden; ShowEmpty later swaps them. Both put the portrait or its placeholder at the same
 * spot, so the swap moves nothing. One sign, taken from isPlayer, mirrors the layout for the two
 * sides.
 */
using Kelm.Game.Data.Locale;

namespace Kelm.Game.Events.Battle.Panels;

public sealed partial class PlayerBattle
{
    public const float PortraitSize = 124;

    private const float Width = 346;

    private readonly Picture icon = Kit.Icon(size: PortraitSize).Named("Portrait");
    private readonly Label nickText = Kit.Label(Theme.Caption with { Wrap = false }).Named("Nick");
    private readonly Label emptyText = Kit.Label(Theme.Caption with { Wrap = false, Color = Theme.Lilac }).Named("EmptyNick");
    private readonly Label energyText = Kit.Label(Theme.Title with { Wrap = false }).Named("Energy");
    private readonly LocaleComponent emptyLocale = new("BATTLE_NO_OPPONENT");
    private readonly Node normObjects = Kit.Box("Fighter").Stretched();
    private readonly Node emptyObjects = Kit.Box("Vacant").Stretched().Hidden();

    public PlayerBattle(bool isPlayer)
    {
        // The player gets -1, so the portrait sits at -(346 - 124) / 2 = -111, flush with the left
        // edge, and the energy at 62; the opponent gets 111 and -62.
        var outward = isPlayer ? -1 : 1;
        var portraitX = outward * (Width - PortraitSize) / 2;
        var nickPlate = NickPlate();
        // The opponent's bar is flipped by a scale of -1 on X, while the player's keeps 1.
        BattleHp = new BattleHp(Width, isPlayer ? Hue.Green : Hue.Orange).Scaled(-outward, 1);
        normObjects.Add(
            nickPlate,
            nickText.Across(Anchor.Top, 48, margin: 12).With(new HideImageTextEmpty(nickText, nickPlate)),
            icon.At(portraitX, 0),
            Kit.IconWithText(Kit.Icon("icons/thunder", 68), energyText, 2).Sized(200, 80).At(outward * -62, 0),
            BattleHp.At(Anchor.Bottom));
        emptyObjects.Add(
            NickPlate(),
            emptyText.Across(Anchor.Top, 48, margin: 12).With(emptyLocale),
            EmptyPortrait.At(portraitX, 0),
            new Picture("kit/bar").Across(Anchor.Bottom, BattleHp.Height));
        this.Sized(Width, 232).Add(normObjects, emptyObjects);
    }

    public BattleHp BattleHp { get; }

    public Node Portrait => icon.Node;

    /// <summary>Where the portrait would be while the place is vacant.</summary>
    public Node EmptyPortrait { get; } = Kit.Box("EmptyPortrait").Sized(PortraitSize);

    private static Picture NickPlate() => Kit.Plate(Theme.Night.WithAlpha(0.55f)).Across(Anchor.Top, 48);
}
