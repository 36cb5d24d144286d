/*
 * Creates the three pages of the screen and registers each under its PageId. RebuildBasedOnType
 * shows them by those same ids, so a new page needs both an entry here and a case there.
 */
using Kelm.Game.Data.Currencies;
using Kelm.Game.Screens.Shops.Tiles;
using Kelm.Game.Ui.Controls.Counters;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Screens.PopUps;

public sealed partial class PopUpInfoScreen
{
    private readonly DarkEnergyPacks packsDarkEnergy;

    public PopUpInfoScreen()
    {
        // Made before the packs because they take its icon, and then placed in the bottom row
        // beside the crystal counter.
        var energy = new CurrencyCounter(CurrencyType.DarkEnergy);
        packsDarkEnergy = new DarkEnergyPacks(energy.Icon, isFastBuy: true);
        var energyPage = new PopUpFrame("POPUP_ENERGY", 1020, 740, CloseLast).Named("BuyEnergy").Holding(
            Kit.Label(Theme.Note).Translated("POPUP_ENERGY_INFO").Across(Anchor.Top, 90),
            packsDarkEnergy.Scaled(0.92f),
            Kit.Row(48).At(Anchor.Bottom).Add(energy, new CurrencyCounter(CurrencyType.Crystal)));

        AddPage(PageId.PopInfoBuyDarkEnergy, Node.Spawn(energyPage));
        AddPage(PageId.PopInfoBuyCrystal, Node.Spawn(new PopUpBuyCrystals()));
        AddPage(PageId.PopInfoNoNetwork, Node.Spawn(new PopUpInfoNoNetwork()));
    }
}
