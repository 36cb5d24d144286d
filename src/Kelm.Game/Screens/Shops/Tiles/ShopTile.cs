using Kelm.Game.Ui.Controls.Buttons;

namespace Kelm.Game.Screens.Shops.Tiles;

/// <summary>A tappable card of the shop: a name, a picture with an amount, and a foot for the price.</summary>
public abstract class ShopTile : CustomButton
{
    public const float Width = 324;
    public const float Height = 404;

    protected readonly Label nameText = Kit.Label(Theme.CardBody).Named("Name").Across(Anchor.Top, 46, y: -16, margin: 16);
    protected readonly Label countText = Kit.Label(Theme.Number).Named("Count").Across(Anchor.Bottom, 54, y: 2, margin: 8);
    protected readonly Label priceText = Kit.Label(Theme.Number).Named("Price");
    protected readonly Picture icon = Kit.Icon().Stretched(8, 6, 8, 22);
    protected readonly Picture well = Kit.CardWell().Stretched(20, 66, 20, 116);
    protected readonly Node foot = Kit.Box("Foot").Across(Anchor.Bottom, 86, y: 22, margin: 20);

    protected ShopTile(float width = Width)
    {
        IsBounce = false;
        this.Sized(width, Height).Add(Kit.Card().Stretched().Tappable(), nameText, well.Add(icon, countText), foot);
        onClick.Add(OnTap);
    }

    protected abstract void OnTap();

    /// <summary>The hidden original of the icons that fly out of a bought pack.</summary>
    protected Picture AddFlyIcon(string art) => well.Node.Spawn(Kit.Icon(art, 84).Named("FlyIcon").Hidden());

    protected ButtonFace CrystalPrice() =>
        Kit.Face(Hue.Green, Kit.IconWithText(Kit.Icon("icons/crystal", 48), priceText).Stretched(12, 0, 12, 0));

    protected static Node Notice(string art, string key) => Kit.Plate(Theme.Brown.WithAlpha(0.22f)).Named("Notice").Stretched(4)
        .Add(Kit.IconWithText(Kit.Icon(art, 44), Kit.Label(Theme.CardBody).Translated(key)).Stretched(8, 0, 8, 0)).Node;
}
