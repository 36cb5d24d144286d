/*
 * Sells one crystal pack through the store and reports the outcome by signals. Init sets the pack
 * and must come before a tap or BuyPack. A purchase raises onPrepareBuy, starts BuyThis, and ends
 * in CompleteBuy, which raises onCompleteBuy and sends an analytic event whatever the result.
 */
using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Player;
using Kelm.Game.Data;
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Data.Services.Purchases;
using Kelm.Game.Data.Store;
using Kelm.Game.Economy.Shops;

namespace Kelm.Game.Screens.Shops.Tiles;

/// <summary>Crystals for money. It talks to the store; its owner shows the wait and credits the crystals.</summary>
public sealed class HardRealPack : ShopTile
{
    public readonly Signal onPrepareBuy = new();
    public readonly Signal<HardRealPack, EndBuyType> onCompleteBuy = new();

    [Inject] private readonly KelmPlayer player = null!;
    [Inject] private readonly MainGameData data = null!;

    public HardRealPack()
    {
        FlyIcon = AddFlyIcon("icons/crystal");
        well.Stretched(20, 20, 20, 116);
        icon.Stretched(8, 8, 8, 44);
        countText.Style = Theme.Heading;
        foot.Add(Kit.Face(Hue.Blue, priceText.Stretched(12, 0, 12, 0)));
    }

    public PackReal PackModel { get; private set; } = null!;

    public Picture FlyIcon { get; }

    public void Init(PackReal pack)
    {
        // Set outside the try, so BuyPack still has its pack when filling the face fails. A throw
        // below leaves the remaining fields as they were.
        PackModel = pack;
        try
        {
            countText.Text = FormatDigits.Format(pack.ValueReward);
            priceText.Text = pack.LocalizedPrice;
            icon.Art = data.GetSpriteForShopPack(pack.ProductId) ?? "icons/crystal";
        }
        catch (Exception error)
        {
            Log.Error($"Shop hard real packs error: {error.Message}");
        }
    }

    public void BuyPack()
    {
        // Raised before the store call, so the owner's wait is up before any result can arrive.
        onPrepareBuy.Raise();
        PackModel.BuyThis(CompleteBuy);
    }

    protected override void OnTap() => BuyPack();

    private void CompleteBuy(EndBuyType result)
    {
        // Listeners run first, so the owner has handled the result before it is reported and
        // counted.
        onCompleteBuy.Raise(this, result);
        player.SendEvent(AnalyticEvents.BuyProduct, new()
        {
            ["id_product"] = PackModel.ProductId,
            ["count_crystal"] = PackModel.ValueReward,
            ["state_purchase"] = result.ToString(),
        });
        // Only completed purchases raise the shop's purchase count and amount.
        if (result != EndBuyType.Complete)
            return;
        var shop = player.GetOneEntity<ShopEntity>();
        shop.IteratePurchase();
        shop.AddAmountPurchase(PackModel.GetPriceDescribe());
    }
}
