using Kelm.Game.Screens.Shops.Tiles;

namespace Kelm.Game.Screens.Runes;

public sealed partial class RuneFortuneScreen
{
    private const float Spacing = 28;
    private const float Step = ShopTile.Width + Spacing;

    private readonly Picture backImage = new Picture("shop/backdrop").Named("Backdrop").Stretched().Tappable();
    private readonly Group mainView = new Group().Named("View").Stretched();
    private readonly Label textHeadNorm = Heading("RUNE_SPINNING");
    private readonly Label rewardText = Kit.Label(Theme.Heading).Named("Prize").Sized(900, 130).At(0, -400);
    private readonly Picture centerFrame = Kit.Frame(Theme.Lilac).Sized(ShopTile.Width + 24, ShopTile.Height + 24);
    private readonly Button continueButton = new Button().Named("Continue").Stretched().Add(Kit.TapArea());

    // It starts with its second rune in the middle.
    private readonly RowLayout containersRune = Kit.Row(Spacing).Pivoted(Anchor.Left).At(-Step - (ShopTile.Width / 2), 0);

    public RuneFortuneScreen()
    {
        var rays = Kit.Rays(Theme.Gold, 1100).Hidden();
        var won = Kit.Box("Won").Stretched().Hidden().Add(
            Heading("RUNE_WON"),
            rewardText,
            Kit.Label(Theme.Note).Translated("RUNE_TAP_TO_TAKE").Named("ContinueText").Sized(900, 60).At(0, -640),
            continueButton.OnClick(Continue));
        rewardParticleObj = [rays.Node, won];
        this.Add(backImage, mainView.Add(
            rays,
            Kit.Panel().Sized(1240, 540),
            containersRune,
            centerFrame,
            Kit.Icon("icons/arrow", 110).Turned(-90).Tinted(Theme.Gold).At(0, 272),
            Kit.Icon("icons/arrow", 110).Turned(90).Tinted(Theme.Gold).At(0, -272),
            textHeadNorm,
            won));
    }

    private static Label Heading(string key) => Kit.Label(Theme.Display).Translated(key).Sized(980, 130).At(0, 480);
}
