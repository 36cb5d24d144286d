/*
 * Counts real-money purchases, reports the totals as user properties and keeps the ids of granted
 * transactions. Work passed to WhenOpen waits until OpenLedger has run, and from then on runs at
 * once. GrantUnclaimed credits a product by its id, while Record remembers a transaction and
 * saves, so that WasGranted can answer for it later.
 */
using System.Globalization;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Data.Services.Purchases;
using Kelm.Game.Data.Store;
using Kelm.Game.Economy.Offers;

namespace Kelm.Game.Economy.Shops;

// Real-money purchases: their counters, and the record that keeps one from being granted twice.
public sealed partial class ShopEntity : IPurchaseLedger
{
    private const int RememberedPurchases = 64;

    private readonly Signal onLedgerOpen = new();
    private List<string> grantedPurchases = [];
    private bool isLedgerOpen;
    private int countPurchase;
    private decimal amountPurchase;

    public IReadOnlyList<PackReal> RealPacks { get; private set; } = [];

    public void IteratePurchase()
    {
        countPurchase++;
        Player.SetUserProperty(AnalyticEvents.CountPurchasing, countPurchase.ToString(CultureInfo.InvariantCulture));
    }

    public void AddAmountPurchase(PurchaseProduct.PriceDescribe? priceDescribe)
    {
        if (priceDescribe is null)
            return;

        amountPurchase += priceDescribe.Price;
        var amount = string.Create(CultureInfo.InvariantCulture, $"{amountPurchase} {priceDescribe.CurrencySymbol}");
        Player.SetUserProperty(AnalyticEvents.AmountAllPurchase, amount);
    }

    void IPurchaseLedger.WhenOpen(Action action)
    {
        if (isLedgerOpen)
            action();
        else
            onLedgerOpen.AddOnce(action);
    }

    bool IPurchaseLedger.WasGranted(string transactionId) => grantedPurchases.Contains(transactionId);

    bool IPurchaseLedger.GrantUnclaimed(string productId)
    {
        // Crystal packs are tried first, then offers; false means the product id matches neither
        // and nothing was given.
        if (RealPacks.FirstOrDefault(pack => pack.ProductId == productId) is { } crystals)
        {
            Player.Add(crystals.ValueReward, CurrencyType.Crystal);
            IteratePurchase();
            AddAmountPurchase(crystals.GetPriceDescribe());
            return true;
        }

        var offer = Player.GetList<OfferEntity>().Find(entity => entity.CurrentProduct.ProductId == productId);
        offer?.Sell()?.CreditRemaining();
        return offer is not null;
    }

    bool IPurchaseLedger.Record(string transactionId)
    {
        // Union skips an id already held and puts a new one last, so at 64 ids the next one pushes
        // out the oldest.
        grantedPurchases = [.. grantedPurchases.Union([transactionId]).TakeLast(RememberedPurchases)];
        Player.SaveWorker.SaveAll();
        // The result tells whether the save was written, not whether the id was new.
        return Player.SaveWorker.IsWritten;
    }

    private void OpenLedger()
    {
        // Set before the signal, so an action that calls WhenOpen in turn runs at once instead of
        // waiting for a signal already raised.
        isLedgerOpen = true;
        onLedgerOpen.Raise();
    }
}
