/*
 * Builds the shop's fixed frame before any shop data is known: the front with its list, the empty
 * shelves, the sections in scroll order, the pointer and the pages with their way back. The tiles
 * of the shelves come later, from the Init methods that InitScreen calls. Section joins each block
 * to both the list and the entrance cascade, and AddWindow registers pages that return to the main
 * one. The chest callbacks given out here read shopEntity, so they must not run until InitScreen
 * has set it.
 */
using Kelm.Game.Screens.IslandWidgets;
using Kelm.Game.Screens.Packs;
using Kelm.Game.Screens.Shops.Pointing;
using Kelm.Game.Screens.Shops.Tiles;
using Kelm.Game.Screens.Shops.Windows;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Screens.Shops;

public sealed partial class ShopScreen
{
    private readonly StoreFront front;
    private readonly CascadeAnimatorPlay animationGroupController = new(delayBetweenAnim: 0.06f);
    private readonly CountdownPill timerRefreshFree = new CountdownPill(isFull: true).Named("GiftsTimer").Hidden();
    // The one dot of the gifts: a single claim of the four is free.
    private readonly Node giftsNote = Kit.Box("GiftsNote").Sized(740, 60).Add(
        Kit.Label(Theme.Caption with { Color = Theme.Gold }).Translated("SHOP_GIFTS_ONE_FREE").AlignedRight().Stretched(0, 0, 52, 0),
        Kit.Dot(34).CenteredAt(Anchor.Right, -20));
    /// <summary>
    /// Without full hours the pill would be 200 wide; this widens it to 244, the width of the full
    /// one.
    /// </summary>
    private readonly CountdownPill timeRunes = new CountdownPill(isFull: false).Named("RunesTimer").Sized(244, 56).Hidden();
    /// <summary>
    /// Not hidden here, unlike the other two timers, because CheckStateAdsChest sets its visibility
    /// during InitChests.
    /// </summary>
    private readonly CountdownPill adsChestLock = new CountdownPill(isFull: true).Named("FreeChestTimer");
    private readonly FreePack goldFreePack = new FreePack("SHOP_GOLD", "shop/gold-pile", "icons/gold").Named("FreeGold");
    private readonly FreePack hardFreePack =
        new FreePack("SHOP_CRYSTALS", "shop/crystals-handful", "icons/crystal").Named("FreeCrystals");
    private readonly FreePack darkEnergyFreePack =
        new FreePack("SHOP_ENERGY", "shop/energy-wisp", "icons/dark-energy").Named("FreeEnergy");
    private readonly FreePack scrollsFreePack = new FreePack("SHOP_SCROLLS", "shop/scrolls", null).Named("FreeScrolls");
    /// <summary>
    /// Shelves start empty; the Init methods spawn the tiles into them, three to a row.
    /// </summary>
    private readonly GridLayout chestShelf = ShopSection.Shelf();
    private readonly GridLayout bookShelf = ShopSection.Shelf();
    private readonly GridLayout runeShelf = ShopSection.Shelf();
    private readonly GridLayout crystalShelf = ShopSection.Shelf();
    private readonly SecretChest secretChest;
    private readonly DarkEnergyPacks darkEnergyPacks;
    private readonly ShopPointer shopPointer;
    private readonly ChestPurchasePageControl chestPurchasePage;
    private readonly SecretChestPreviewPage chestSecretPreviewPage;

    public ShopScreen()
    {
        // Must come first: the lines below take its energy icon, its list and its scroll view.
        front = new StoreFront("TAB_SHOP", CloseLast);
        secretChest = new SecretChest(OpenManyAdsChest);
        darkEnergyPacks = new DarkEnergyPacks(front.Energy.Icon, isFastBuy: false);

        var giftRow = Kit.Row(20).Add(goldFreePack, hardFreePack, darkEnergyFreePack, scrollsFreePack);
        // The call order of Section is the order down the list. The row of gifts has a variable of
        // its own for the pointer, which tests whether the goods are in view, not the heading.
        var gifts = Section("SHOP_GIFTS", giftRow).Noting(timerRefreshFree).Noting(giftsNote);
        var chests = Section("SHOP_CHESTS", chestShelf, secretChest);
        Section("SHOP_BOOKS", bookShelf);
        var runes = Section("SHOP_RUNES", runeShelf).Noting(timeRunes);
        var energy = Section("SHOP_DARK_ENERGY", darkEnergyPacks);
        var crystals = Section("SHOP_CRYSTALS", crystalShelf);
        // Each element pairs the section to scroll to with the goods that must be visible. Books
        // have no entry, so SnapTo cannot aim at them.
        shopPointer = new ShopPointer(
            front.Scroll,
            new PointerElement(chests, chestShelf, ScrollToShop.ToChestFree),
            new PointerElement(gifts, giftRow, ScrollToShop.ToFree),
            new PointerElement(runes, runeShelf, ScrollToShop.ToRune),
            new PointerElement(energy, darkEnergyPacks, ScrollToShop.ToDarkEnergy),
            new PointerElement(crystals, crystalShelf, ScrollToShop.ToCrystal));
        // On the awning's right, which hangs over nothing but the list's top margin.
        this.With(animationGroupController).Add(front.Add(shopPointer.At(Anchor.TopRight, -24, -StoreFront.BarHeight - 16)));

        AddPage(PageId.ShopMain);
        AddWindow(PageId.ShopChestPurchase, chestPurchasePage = new ChestPurchasePageControl(AskForFreeChest));
        AddWindow(PageId.ShopSecretPreview, chestSecretPreviewPage = new SecretChestPreviewPage(OpenManyAdsChest));
        AddWindow(PageId.PackInfo, new PackInfoPage(isInShop: true)
        {
            Ask = purchase => ShowPage(PageId.ConfirmBookPurchase, param: purchase),
        });
        // Backs out to the pack's details, where the purchase was asked for, not to the main page.
        AddPage(PageId.ConfirmBookPurchase, Node.Spawn(new ConfirmCrystalPurchase())).BackTo(PageId.PackInfo);
        AddWindow(PageId.ChancesRune, new ChanceRune());
        AddWindow(PageId.BuyConfirmRune, new ConfirmBuyRune());
        AddWindow(PageId.BuyConfirmDarkEnergy, new ConfirmBuyDarkEnergy());
    }

    /// <summary>
    /// A section has alpha 0 until the cascade fires its clip, so one spawned without AddAnimator
    /// would stay invisible.
    /// </summary>
    private ShopSection Section(string titleKey, params ReadOnlySpan<IHasNode> goods)
    {
        var section = front.List.Node.Spawn(new ShopSection(titleKey, goods));
        animationGroupController.AddAnimator(section.AwaitCascade());
        return section;
    }

    private void AddWindow(PageId id, PageControl page) => AddPage(id, Node.Spawn(page)).BackTo(PageId.ShopMain);
}
