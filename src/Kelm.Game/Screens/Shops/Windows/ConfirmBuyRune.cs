/*
 * Shows the rune of the RuneDescriptionShop passed as Param and buys one activation of it. OnShow
 * stores the rune that Buy uses later. After a purchase the window stays open in its bought state,
 * with new text in place of the rune's effect.
 */
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Settings;
using Kelm.Game.Economy.Runes;
using Kelm.Game.Economy.Shops;
using Kelm.Game.Screens.Runes;
using Kelm.Game.Screens.Shops.Tiles;

namespace Kelm.Game.Screens.Shops.Windows;

/// <summary>Confirms one activation of a rune.</summary>
public sealed class ConfirmBuyRune : ConfirmBuy
{
    private readonly RunePack runePack = new(isOnSale: false);
    private Rune rune = null!;

    public ConfirmBuyRune() => completeScale.Add(runePack);

    public override void OnShow()
    {
        InitState();
        var runeDescription = (RuneDescriptionShop)Param!;
        rune = runeDescription.UsedRune;
        runePack.Init(runeDescription);
        SetPrice(rune.Price);
        SetHeadName(LocaleData.Instance.GetLocaleString("SHOP_BUY_RUNE"));
        SetDescription(rune.EffectText());
    }

    public override void Buy()
    {
        // A refused purchase leaves IsBought false, so the same button can be tried again.
        if (!rune.BuyOneActive())
            return;
        root.Audio.PlayOneShootSound(ClipType.BuyHard);
        buttonBuy.UpdateState();
        CompleteBuy();

        // A bought rune does nothing until it is lit.
        SetDescription(LocaleData.Instance.GetLocaleString("SHOP_RUNE_WAITS"));
    }
}
