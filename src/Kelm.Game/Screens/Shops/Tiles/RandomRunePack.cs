/*
 * Offers one random rune pack and raises onOpen with its model while it can still be bought. Init
 * stores the model and the ShopEntity that IsLocked consults, so it must precede UpdateStatePrice
 * and any tap.
 */
using Kelm.Game.Core.Numbers;
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Store;
using Kelm.Game.Economy.Shops;

namespace Kelm.Game.Screens.Shops.Tiles;

/// <summary>A rune drawn by chance, sold once in each rune period.</summary>
public sealed class RandomRunePack : ShopTile
{
    private static readonly string[] Pictures = ["runes/pouch", "runes/casket", "runes/chalice"];

    public readonly Signal<RandomRunePackModel> onOpen = new();

    private readonly Node normStateBuy;
    private readonly Node closeStateBuy = Notice("icons/check", "SHOP_BOUGHT");
    private RandomRunePackModel model = null!;
    private ShopEntity shopEntity = null!;

    public RandomRunePack()
    {
        icon.Stretched(6);
        foot.Add(normStateBuy = CrystalPrice().Node, closeStateBuy);
    }

    /// <summary>
    /// Asked anew at each read, so a tap obeys the current lock even if the foot has not been
    /// refreshed.
    /// </summary>
    private bool IsLocked => shopEntity.CheckLockRandomRunePack(model);

    /// <summary>
    /// Ids outside the table take the nearest picture: -1 gives the pouch, 5 the chalice.
    /// ChanceRune uses it too, so both show the same art.
    /// </summary>
    public static string PictureOf(RandomRunePackModel pack) => Pictures[Math.Clamp(pack.IdPack, 0, Pictures.Length - 1)];

    public void Init(RandomRunePackModel model, ShopEntity shopEntity)
    {
        (this.model, this.shopEntity) = (model, shopEntity);
        icon.Art = PictureOf(model);
        priceText.Text = FormatDigits.Format(model.Price);
        nameText.Text = LocaleData.Instance.GetLocaleString(model.NamePack);
        UpdateStatePrice();
    }

    public void UpdateStatePrice()
    {
        normStateBuy.SetActive(!IsLocked);
        closeStateBuy.SetActive(IsLocked);
    }

    protected override void OnTap()
    {
        if (!IsLocked)
            onOpen.Raise(model);
    }
}
