/*
 * Lights the dot when the shop's refresh pack is not active or its secret chest is available, and
 * looks again on five signals of the shop and one of the fortune entity.
 */
using Kelm.Game.Economy.Shops;
using Kelm.Game.Economy.Thimble;

namespace Kelm.Game.Ui.Controls.Tabs;

/// <summary>The shop has something to give away.</summary>
public sealed class TabButtonShopIndicatorCheck : TabButtonIndicatorCheck
{
    private ShopEntity shopEntity = null!;

    protected override void WatchSources()
    {
        // Kept for Evaluate. Both entities must exist by now, since their signals are read without
        // a null check.
        shopEntity = Player.GetOneEntity<ShopEntity>()!;
        Watch(Player.GetOneEntity<FortuneEntity>()!.onUpdateAds);
        Watch(shopEntity.onCompleteAdsChest);
        Watch(shopEntity.onCompleteFreeTime);
        Watch(shopEntity.onObtainAdsChest);
        Watch(shopEntity.onObtainFreePackItem);
        Watch(shopEntity.onSecretChestAdsCountUpdate);
    }

    protected override bool Evaluate() => !shopEntity.IsActiveRefreshPack() || shopEntity.IsSecretChestAvailable;
}
