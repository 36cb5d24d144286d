/*
 * Lays out a framed poster with three shelves below it, each with a button that leads to its own
 * section of the main shop. Shelf places a row by its number, and OpenShop swaps this screen for
 * the shop.
 */
using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Events.Inventor;

/// <summary>The inventor's counter, which leads on to the shelves of the shop.</summary>
[Screen(ScreenIdentificator.InventorShop)]
public sealed class InventorShopScreen : BaseScreen
{
    private const float ShelfHeight = 190;

    public InventorShopScreen() => this.Add(
        new Picture("sky/polar").Named("Sky").Stretched(-16),
        new PopUpFrame("TOWER_SHOP", 940, 1240, () => root.Close(this)).Holding(
            Kit.Icon($"{TowerPlan.ArtFolder}/poster").Sized(672, 470).At(Anchor.Top),
            Shelf(0, "chests/workshop", "TOWER_SHOP_CHESTS", ScrollToShop.ToChestFree),
            Shelf(1, "icons/rune", "TOWER_SHOP_RUNES", ScrollToShop.ToRune),
            Shelf(2, "rewards/crystals", "TOWER_SHOP_CRYSTALS", ScrollToShop.ToCrystal)));

    /// <summary>
    /// Rows count from 0 and lie 204 units apart, the shelf's height plus a gap of 14: rows 0, 1
    /// and 2 start at -496, -700 and -904. The first offset leaves room for the poster, which is
    /// 470 high.
    /// </summary>
    private Picture Shelf(int row, string art, string textKey, ScrollToShop section) =>
        Kit.Card().Across(Anchor.Top, ShelfHeight, y: -496 - (row * (ShelfHeight + 14))).Add(
            Kit.Icon(art, 140).CenteredAt(Anchor.Left, 100, 4),
            Kit.Label(Theme.CardBody with { Size = 34 }).Translated(textKey).AlignedLeft().Stretched(190, 10, 280, 20),
            new CustomButton(Hue.Green, "TOWER_SHOP_OPEN").Named($"{section}").Sized(240, 104).At(Anchor.Right, -26, 4)
                .OnClick(() => OpenShop(section)));

    private void OpenShop(ScrollToShop section)
    {
        // Closes first, so that the counter isn't left open beneath the shop.
        root.Close(this);
        ScreenHelper.ShowScreen(ScreenIdentificator.Shop, new TabScreenParam { ScrollTo = section });
    }
}
