/*
 * Takes purchases through ShopUtil and LocalStore and checks that they are granted once, saved
 * before they are acknowledged, and answered once on failure. A test opens the store, buys a pack
 * or the offer, then plays the store's part with Confirm, Cancel or a direct report. Store.Pending
 * holds what has not been acknowledged, and results collects the answers given to the buyer. Tests
 * that start the game again must also open the store again, because ShopUtil is built anew each
 * time.
 */
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Services;
using Kelm.Game.Data.Services.Purchases;
using Kelm.Game.Data.Store;
using Kelm.Game.Economy.Offers;
using Kelm.Tests.Economy;

namespace Kelm.Tests.Data.Services;

[Collection(StageCollection.Name)]
public sealed class PurchaseTests : IDisposable
{
    private readonly PrizeGame game = new();
    private readonly List<EndBuyType> results = [];

    private static LocalStore Store => (LocalStore)OutsideServices.Current.Store;

    private PackReal Crystals => game.Shop.RealPacks[0];

    private OfferEntity Offer => game.Game.One<OfferEntity>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_purchase_is_saved_before_it_is_acknowledged_and_a_repeated_report_grants_nothing()
    {
        var shop = OpenStore();
        Assert.Equal(("4.99 $", "9.98 $"), (Crystals.LocalizedPrice, Crystals.GetLocalizedPriceDiscount(2)));

        BuyCrystals();
        Store.Confirm();
        var purchase = Assert.Single(Store.Pending);
        // Confirm alone leaves the purchase pending. A frame has to run, and then even a second
        // report of the same purchase must leave nothing pending and grant nothing more.
        game.Game.Frame();
        shop.ProcessPurchase(purchase);
        Assert.Empty(Store.Pending);

        game.Game.Launch();
        OpenStore().ProcessPurchase(purchase);
        Assert.Equal([EndBuyType.Complete], results);
        // The player starts with 100 crystals and the pack holds 80, so 180 means that neither
        // repeated report paid again.
        Assert.Equal(180, game.Crystals);
    }

    [Theory]
    [InlineData(false, 180)]
    [InlineData(true, 105)]
    public void A_purchase_that_no_one_waits_for_is_granted_at_the_next_start(bool isOffer, int crystals)
    {
        OpenStore();
        (isOffer ? Offer.CurrentProduct : (PurchaseProduct)Crystals).BuyThis(null);
        Store.Confirm();

        // The first start grants the purchase; the second would show a double grant, as 260
        // crystals for the pack.
        for (var start = 0; start < 2; start++)
        {
            game.Game.Restart();
            OpenStore();
        }

        Assert.Equal(crystals, game.Crystals);
        Assert.Empty(Store.Pending);
    }

    [Fact]
    public void A_bought_offer_ends_its_sale_and_pays_even_if_the_game_dies_before_its_chest_is_shown()
    {
        OpenStore();
        Offer.StartTimeSale();
        Offer.BuyOffer(results.Add);
        Store.Confirm();
        game.Game.Play(1);
        // The sale is over but the balance is still 100, since the chest has not paid yet. The
        // next launch must bring the 5 crystals from what was saved.
        Assert.Equal((false, 100), (Offer.IsStartWorkOffer, game.Crystals));

        game.Game.Launch();
        OpenStore();

        Assert.Equal(105, game.Crystals);
    }

    [Fact]
    public void A_purchase_whose_save_failed_is_not_acknowledged()
    {
        OpenStore();
        // The wildcard also removes any copies beside the save, and the directory then takes its
        // name so that writing it fails.
        foreach (var save in Directory.GetFiles(game.Game.Folder, "sav_pl.bin*"))
            File.Delete(save);
        Directory.CreateDirectory(Path.Combine(game.Game.Folder, "sav_pl.bin"));

        BuyCrystals();
        Store.Confirm();
        game.Game.Frame();

        Assert.Single(Store.Pending);
        game.Game.Errors.Clear();
    }

    [Theory]
    [InlineData("closed")]
    [InlineData("cancelled")]
    [InlineData("no description")]
    [InlineData("unconfirmed")]
    public void Every_failure_answers_once_and_grants_nothing(string failure)
    {
        // In the closed case this alone makes the purchase fail, so none of the branches below
        // applies.
        Store.IsOpen = failure != "closed";
        var shop = OpenStore();
        BuyCrystals();

        if (failure == "cancelled")
            Store.Cancel();
        else if (failure == "no description")
            shop.OnPurchaseFailed(Crystals.ProductId, null);
        else if (failure == "unconfirmed")
            shop.ProcessPurchase(new("forged", Crystals.ProductId, IsConfirmed: false));
        game.Game.Frame();

        Assert.Equal([EndBuyType.Error], results);
        Assert.Equal(100, game.Crystals);
    }

    /// <summary>
    /// The frame after Init lets the store finish opening before a test buys anything.
    /// </summary>
    private ShopUtil OpenStore()
    {
        var shop = new ShopUtil(game.Shop);
        shop.Init([Crystals, Offer.CurrentProduct]);
        game.Game.Frame();
        return shop;
    }

    private void BuyCrystals() => Crystals.BuyThis(result =>
    {
        results.Add(result);
        if (result == EndBuyType.Complete)
            game.Player.Add(Crystals.ValueReward, CurrencyType.Crystal);
    });
}
