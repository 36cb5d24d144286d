using Kelm.Game.Core.Numbers;
using Kelm.Game.Data.Store;

namespace Kelm.Game.Screens.Shops.Tiles;

/// <summary>A chest on sale: the card shows what is inside, and the button at its foot opens it at once.</summary>
public sealed class ShopChest : ShopTile
{
    public readonly Signal<ShopChestModel> onOpenChest = new();
    public readonly Signal<ShopChestModel> onOpenChestFast = new();

    public ShopChest(ShopChestModel model)
    {
        UseChest = model;
        icon.Stretched(6);
        well.Add(Kit.Icon("icons/info", 48).At(Anchor.TopRight, -6, -8));
        OpenButton = new Button().Named("OpenNow").Stretched().Add(model.PriceOpen > 0 ? CrystalPrice() : FreeFace(model));
        foot.Add(OpenButton.OnClick(OpenChestFast));
    }

    public ShopChestModel UseChest { get; }

    public Button OpenButton { get; }

    public void SetPrice(int price) => priceText.Text = FormatDigits.Format(price);

    public void SetName(string text) => nameText.Text = text;

    public void SetSprite(string art) => icon.Art = art;

    public void OpenChest() => onOpenChest.Raise(UseChest);

    public void OpenChestFast() => onOpenChestFast.Raise(UseChest);

    /// <summary>Puts the countdown that stands in for the button in its place.</summary>
    public void AddLock(IHasNode countdown) => foot.Add(countdown);

    protected override void OnTap() => OpenChest();

    private static ButtonFace FreeFace(ShopChestModel model)
    {
        var (hue, art) = model.IsOpenByAds ? (Hue.Orange, "icons/ad") : (Hue.Green, "icons/check");
        var caption = Kit.IconWithText(Kit.Icon(art, 52), Kit.Label(Theme.Body).Translated("SHOP_OPEN"));
        return Kit.Face(hue, caption.Stretched(12, 0, 12, 0));
    }
}
