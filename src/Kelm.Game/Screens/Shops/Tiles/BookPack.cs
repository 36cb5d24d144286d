/*
 * Fills a shop tile from a PackCard and raises onOpenPack with that card when tapped. Init must
 * run before the first tap, because it sets the card that is raised, and calling it again refills
 * the same tile. The lock changes only the look.
 */
using Kelm.Game.Core.Numbers;
using Kelm.Game.Data;
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Economy.Cards;

namespace Kelm.Game.Screens.Shops.Tiles;

/// <summary>A card pack on sale. A locked one still opens its page.</summary>
public sealed class BookPack : ShopTile
{
    private const float LockedAlpha = 0.32f;

    public readonly Signal<PackCard> onOpenPack = new();

    [Inject] private readonly MainGameData data = null!;
    private readonly Node lockState = Notice("icons/lock", "SHOP_LOCKED");
    private readonly Node normState;
    private PackCard pack = null!;

    public BookPack() => foot.Add(normState = CrystalPrice().Node, lockState);

    public void Init(PackCard pack)
    {
        this.pack = pack;
        priceText.Text = FormatDigits.Format(pack.PriceInShop);
        // A Rank of 0 goes into the name as 1.
        nameText.Text = LocaleData.Instance.Format(pack.LocalizedKeyName, pack.Rank + 1);
        icon.Art = data.GetResourceOfEntity<string>(pack.GetTrueId(), ModelResourceType.Icon) ?? "icons/call-book";
        icon.Alpha = pack.IsLock() ? LockedAlpha : 1;
        // Both nodes share the foot, so exactly one is shown.
        lockState.SetActive(pack.IsLock());
        normState.SetActive(!pack.IsLock());
    }

    public void BuyPack() => onOpenPack.Raise(pack);

    protected override void OnTap() => BuyPack();
}
