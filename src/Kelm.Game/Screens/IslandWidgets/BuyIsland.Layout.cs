/*
 * Lays out the island's name above its gold and crystal buttons. The gold button is wired to
 * BuyForCoins here, but the crystal button gets its handler only in Init.
 */
using Kelm.Game.Data.Currencies;
using Kelm.Game.Ui.Controls.Buttons;

namespace Kelm.Game.Screens.IslandWidgets;

public sealed partial class BuyIsland
{
    /// <summary>
    /// Fade changes the alpha of this one group, so the name and both buttons fade together.
    /// </summary>
    private readonly Group look = new();
    private readonly Label islandName = Kit.Label(Theme.Heading).Named("IslandName");
    private readonly Label goldPrice = Kit.Label(Theme.Body).Named("Price");
    private readonly ButtonBuyWithCrystals crystalButton = new(CurrencyType.Crystal, Hue.Blue, "ISLAND_BUILD_NOW");
    private readonly CustomButton goldButton;

    public BuyIsland()
    {
        goldButton = new CustomButton(
            Hue.Green,
            Kit.Label(Theme.Caption).Translated("ISLAND_BUILD").Across(Anchor.Center, 42, y: 22, margin: 20),
            Kit.IconWithText(Kit.Icon("icons/gold", 44), goldPrice).Across(Anchor.Center, 60, y: -20, margin: 20));
        this.Sized(780, 210).With(look).Add(
            islandName.Across(Anchor.Top, 64),
            Kit.Row(32).At(Anchor.Bottom).Add(
                goldButton.Named("BuildForGold").OnClick(BuyForCoins), crystalButton.Named("BuildForCrystals")));
    }
}
