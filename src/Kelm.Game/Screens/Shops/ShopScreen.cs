/*
 * Starts the shop and ties its sections together. InitParam keeps the caller's parameter;
 * InitScreen fetches ShopEntity, fills the sections, shows the main page and, a frame later, sets
 * up the pointer and the scroll position that the parameter asks for. ComeBackHere records the
 * present scroll in a new parameter, so that the shop can be closed and shown again at the same
 * place. Crystal packs report their purchase through PrepareBuyRealPack and CompleteBuyRealPack.
 */
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Services.Purchases;
using Kelm.Game.Data.Settings;
using Kelm.Game.Economy.Boosters;
using Kelm.Game.Economy.Cards;
using Kelm.Game.Economy.Offers;
using Kelm.Game.Economy.Shops;
using Kelm.Game.Screens.Offers;
using Kelm.Game.Screens.Shops.Tiles;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Screens.Shops;

/// <summary>The shop: offers, gifts, chests, card packs, runes, dark energy and crystals in one long list.</summary>
[Screen(ScreenIdentificator.Shop)]
public sealed partial class ShopScreen : BaseScreen
{
    private ShopEntity shopEntity = null!;
    private TabScreenParam? tabScreenParam;
    private OffersScroll? offersScroll;

    public override void InitParam(IScreenParam? param)
    {
        // A parameter of another type counts as none, and the list then stays where it starts.
        tabScreenParam = param as TabScreenParam;
        animationGroupController.StartAnimate();
    }

    public void OpenPackBook(PackCard pack) => ShowPage(PageId.PackInfo, param: pack);

    public void OpenPackDarkEnergy(HardPack pack) => ShowPage(PageId.BuyConfirmDarkEnergy, param: pack);

    /// <summary>What brings the shop back, scrolled as it is now, once a screen that had to close it is done.</summary>
    public Action<object?> ComeBackHere()
    {
        var scroll = front.Scroll;
        // Kept as a distance, not a fraction, so a list of another length still opens at the same
        // depth: position 0.75 over a range of 2000 gives 500.
        var scrolledDown = (1 - scroll.Position) * scroll.Range;
        return _ => ScreenHelper.ShowScreen(ScreenIdentificator.Shop, new TabScreenParam { ScrolledDown = scrolledDown });
    }

    public void PrepareBuyRealPack() => root.ShowLoadingPurchase(true);

    public void CompleteBuyRealPack(HardRealPack pack, EndBuyType result)
    {
        // Undoes PrepareBuyRealPack on every outcome, before a purchase that did not complete
        // returns.
        root.ShowLoadingPurchase(false);
        if (result != EndBuyType.Complete)
            return;
        player.Add(pack.PackModel.ValueReward, CurrencyType.Crystal);
        root.Audio.PlayOneShootSound(ClipType.BuyHard);
        root.FlyAddCurrency(front.Crystals.Icon, pack.FlyIcon, "crystal_many");
    }

    protected override void InitScreen()
    {
        // Comes first, because the Init methods below read shopEntity.
        shopEntity = player.GetOneEntity<ShopEntity>();
        ShowIncome();
        Listen(((SpeedWorker)player.GetBoosterWorker(TypeBooster.SpeedUp)).onSpeedUp, _ => ShowIncome());
        darkEnergyPacks.onOpenPack.Add(OpenPackDarkEnergy);
        darkEnergyPacks.Init(shopEntity);
        InitOffers();
        InitBookPacks();
        InitRunes();
        InitChests();
        InitFreePacks();
        InitRealPacks();
        ShowPage(PageId.ShopMain);
        // InitPointer works with the scroll range and the places of the tiles spawned above, so it
        // waits a frame for them.
        After(Wait.Frame, InitPointer);
    }

    protected override void OnCloseLastPage(PageId pageId)
    {
        // A purchase may have changed what is on sale, so the rune tiles are read again once this
        // page closes.
        if (pageId == PageId.BuyConfirmRune)
            UpdateRunesPack();
    }

    // The carousel measures its panels once, so it is made anew when one of them leaves.
    private void InitOffers()
    {
        offersScroll?.Hidden().Node.Destroy();
        offersScroll = front.List.Node.Spawn(new OffersScroll());
        // The carousel is spawned after the sections, so it has to move to the start of the child
        // order to head the list.
        offersScroll.Node.SendToBack();
        foreach (var offer in player.GetList<OfferEntity>().Where(offer => offer.IsStartWorkOffer))
        {
            var part = offersScroll.AddPanel(new OfferPart(offer.TypeOffer));
            part.OfferViewDescription.Init(offer, LocaleData.Instance.GetLocaleString(offer.LocalizedKeyName));
            part.onGone.Add(InitOffers);
        }

        offersScroll.UpdateActiveOffers();
    }

    private void InitBookPacks()
    {
        foreach (var (index, pack) in shopEntity.GetPacksForSold().Index())
        {
            var tile = bookShelf.Node.Spawn(new BookPack().Named($"BookPack{index}"));
            tile.Init(pack);
            tile.onOpenPack.Add(OpenPackBook);
        }
    }

    private void InitRealPacks()
    {
        foreach (var (index, pack) in shopEntity.RealPacks.Index())
        {
            var tile = crystalShelf.Node.Spawn(new HardRealPack().Named($"CrystalPack{index}"));
            tile.Init(pack);
            tile.onPrepareBuy.Add(PrepareBuyRealPack);
            tile.onCompleteBuy.Add(CompleteBuyRealPack);
        }
    }

    // What the adepts at work bring now, as the island's own header says.
    private void ShowIncome() => front.ShowIncome(player.SelectBuilding?.AdeptsBringsPerSecondOnField() ?? 0);

    private void InitPointer()
    {
        shopPointer.Init(shopEntity);
        // A named section wins over a stored distance. A distance of 500 in a range of 2500 gives
        // 0.8; a range of 0 is left alone, which avoids dividing by zero.
        if (tabScreenParam is { ScrollTo: not ScrollToShop.none })
            shopPointer.SnapTo(tabScreenParam.ScrollTo);
        else if (tabScreenParam?.ScrolledDown is { } down && front.Scroll.Range > 0)
            front.Scroll.Position = Math.Clamp(1 - (down / front.Scroll.Range), 0, 1);
    }
}
