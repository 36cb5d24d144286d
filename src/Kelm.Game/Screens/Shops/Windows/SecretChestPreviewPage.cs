using Kelm.Game.Economy.Shops;

namespace Kelm.Game.Screens.Shops.Windows;

/// <summary>The secret chest's contents, with the advertisements watched towards it.</summary>
public sealed class SecretChestPreviewPage : ChestPurchasePageControl
{
    private const float LeastFill = 0.2f;

    private readonly FillBar fillAds = Kit.Bar(Hue.Orange).Named("AdsProgress").Sized(560, 64).At(Anchor.Bottom, y: 30);

    public SecretChestPreviewPage(Action onOpen)
        : base(onOpen)
    {
        buttonOpen.Face!.Hue = Hue.Green;

        // The picture lies over the part of the bar that is always filled.
        frame.Holding(fillAds.Add(Kit.Icon("icons/ad", 160).CenteredAt(Anchor.Left, 74, 2)));
    }

    public override void OnShow()
    {
        var shop = player.GetOneEntity<ShopEntity>();
        fillAds.Label.Text = $"{shop.CurrentCountAdsChest()}/{shop.CountAdsForChest}";
        fillAds.Value = float.Lerp(LeastFill, 1, shop.ProgressSecretChest());
        fillAds.Node.SetActive(!shop.IsSecretChestAvailable);
        buttonOpen.Node.SetActive(shop.IsSecretChestAvailable);
    }
}
