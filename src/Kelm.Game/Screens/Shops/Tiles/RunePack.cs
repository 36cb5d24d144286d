/*
 * Shows a rune in one of two layouts, chosen once in the constructor: for sale, with a price or a
 * bought notice in the foot, or for display, with the duration there instead. Init fills the tile
 * from a description, and UpdateStatePrice alone refreshes the bought state later. A tap raises
 * onBuyPack with the rune if it is not yet bought.
 */
using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data;
using Kelm.Game.Data.Locale;
using Kelm.Game.Economy.Runes;
using Kelm.Game.Economy.Shops;
using Kelm.Game.Screens.Runes;

namespace Kelm.Game.Screens.Shops.Tiles;

/// <summary>One rune with its factor and its duration; on sale, also with its price.</summary>
public sealed class RunePack : ShopTile
{
    public readonly Signal<Rune> onBuyPack = new();

    [Inject] private readonly MainGameData data = null!;
    private readonly Label timeWork = Kit.Label(Theme.Caption).Named("Duration");
    /// <summary>
    /// Null when the tile is not on sale, hence the null-conditional calls in UpdateStatePrice.
    /// </summary>
    private readonly Node? normStateBuy;
    private readonly Node? closeStateBuy;

    public RunePack(bool isOnSale = true)
    {
        var duration = Kit.IconWithText(Kit.Icon("icons/clock", isOnSale ? 36 : 52), timeWork);
        countText.Style = Theme.Title with { Color = Theme.Gold };
        if (isOnSale)
        {
            countText.AlignedLeft().Across(Anchor.Bottom, 70, margin: 12);
            well.Add(duration.Aligned(Anchor.Right).Across(Anchor.Bottom, 44, y: 6, margin: 10));
            foot.Add(normStateBuy = CrystalPrice().Node, closeStateBuy = Notice("icons/check", "SHOP_BOUGHT"));
        }
        else
        {
            countText.Across(Anchor.Bottom, 70);
            timeWork.Style = Theme.CardTitle;
            foot.Add(duration.Stretched());
        }
    }

    public RuneDescriptionShop? RuneDescription { get; private set; }

    public void Init(RuneDescriptionShop description)
    {
        // Also stores the description, which OnTap reads.
        UpdateStatePrice(description);
        var rune = description.UsedRune;
        icon.Art = data.GetRuneIcon(rune.FactorAdd);
        nameText.Text = LocaleData.Instance.GetLocaleString(rune.LocalizedKeyName);
        countText.Text = rune.FactorText();
        // Has no visible effect off sale, where priceText is never added to the tile.
        priceText.Text = FormatDigits.Format(rune.Price);
        timeWork.Text = P.Get.FormatTime(rune.TimeWork);
    }

    public void UpdateStatePrice(RuneDescriptionShop description)
    {
        RuneDescription = description;
        normStateBuy?.SetActive(!description.IsBuyFromShop);
        closeStateBuy?.SetActive(description.IsBuyFromShop);
    }

    protected override void OnTap()
    {
        // The pattern also fails on null, so a tap before Init does nothing.
        if (RuneDescription is { IsBuyFromShop: false } description)
            onBuyPack.Raise(description.UsedRune);
    }
}
