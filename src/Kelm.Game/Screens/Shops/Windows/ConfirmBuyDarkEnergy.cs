/*
 * Fills the confirm window from the HardPack passed as Param, buys through that pack and starts
 * its flight on the way out. OnShow has to run first, because Buy and Continue both use the pack
 * it stores.
 */
using Kelm.Game.Core.Numbers;
using Kelm.Game.Data.Locale;
using Kelm.Game.Screens.Shops.Tiles;

namespace Kelm.Game.Screens.Shops.Windows;

/// <summary>Confirms a dark-energy pack, whose energy flies to the counter as the window closes.</summary>
public sealed class ConfirmBuyDarkEnergy : ConfirmBuy
{
    private readonly Picture packIcon = Kit.Icon().Stretched();
    private HardPack hardPack = null!;

    public ConfirmBuyDarkEnergy()
    {
        completeScale.Add(packIcon);
        textDescription.Style = Theme.Display;
    }

    public override void OnShow()
    {
        InitState();
        hardPack = (HardPack)Param!;
        packIcon.Art = hardPack.Icon.Art;
        SetPrice(hardPack.HardPackData.Price);
        SetHeadName(LocaleData.Instance.GetLocaleString(hardPack.HardPackData.NamePack));
        SetDescription(FormatDigits.Format(hardPack.HardPackData.Value));
    }

    public override void Buy()
    {
        if (hardPack.TryBuy())
            CompleteBuy();
    }

    public override void Continue()
    {
        // The page closes before the flight starts, and leaving without a purchase only closes it.
        ClosePage();
        if (IsBought)
            hardPack.FlyBuy();
    }
}
