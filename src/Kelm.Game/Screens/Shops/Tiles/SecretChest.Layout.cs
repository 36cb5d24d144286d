/*
 * Lays out the secret chest card and its animation. The card as a whole raises onOpenInfo, while
 * the green button runs the onOpen action given to the constructor. StateSecretChest later
 * switches between the bar and the button and sets the flag that drives the animation.
 */
using Kelm.Engine.Animation;
using Kelm.Game.Ui.Controls.Buttons;

namespace Kelm.Game.Screens.Shops.Tiles;

public sealed partial class SecretChest
{
    private readonly Picture backLight = Kit.Rays(Theme.Gold, 320).CenteredAt(Anchor.Left, 150);
    /// <summary>
    /// Overlaps buttonOpen at the foot of the card, so the two must not be shown together.
    /// </summary>
    private readonly FillBar fill = Kit.Bar(Hue.Orange).Sized(600, 56).At(Anchor.BottomLeft, 350, 44);
    private readonly CustomButton buttonOpen = new CustomButton(Hue.Green, "SHOP_OPEN").Named("OpenSecret");
    private readonly ClipMachine chestAnim;

    public SecretChest(Action onOpen)
    {
        this.Sized(ShopSection.Width, 260).OnClick(onOpenInfo.Raise).Add(
            Kit.VioletCard().Stretched().Tappable(),
            backLight,
            Icon.CenteredAt(Anchor.Left, 150, 4),
            Kit.Label(Theme.Heading).Translated("CHEST_SECRET").AlignedLeft().Sized(620, 60).At(Anchor.TopLeft, 290, -24),
            Kit.Label(Theme.Note).Translated("SHOP_SECRET_HINT").AlignedLeft().Sized(690, 50).At(Anchor.TopLeft, 290, -84),
            Kit.Icon("icons/info", 56).At(Anchor.TopRight, -22, -22),
            fill.Add(AdIcon.CenteredAt(Anchor.Left, -22, 4)),
            buttonOpen.Sized(360, 92).At(Anchor.BottomLeft, 290, 26).OnClick(onOpen));
        // Idle rocks the icon from the start; Ready shakes it while ActiveFlag is set. Both turn
        // the same Icon.
        this.With(chestAnim = new ClipMachine(
            new Clip("Idle", 2.4f).First().Looping().Turn(Icon, "0 1.5 0 -1.5 0"),
            new Clip("Ready", 0.9f).While(ActiveFlag).Looping().Turn(Icon, "0 7 -7 5 0 0 0")));
    }

    public Picture Icon { get; } = Kit.Icon(size: 220);

    /// <summary>Where watched advertisements land.</summary>
    public Picture AdIcon { get; } = Kit.Icon("icons/ad", 80);
}
