/*
 * Connects products, the store and the saved ledger. Init gives every product this shop and starts
 * the store, which answers through OnInitialized; until then no product can be found or bought.
 * BuyProduct remembers one callback, and the store's later report settles it. Purchases left over
 * from an earlier run come in by the same path, but with no callback waiting the ledger grants
 * them.
 */
using System.Globalization;
using Kelm.Game.Core.Numbers;

namespace Kelm.Game.Data.Services.Purchases;

/// <summary>Runs one purchase at a time. A purchase is granted once, then saved, and only then acknowledged.</summary>
public sealed class ShopUtil(IPurchaseLedger ledger) : IStoreListener
{
    private const string Environment = "production";

    public readonly Signal onInitialize = new();

    private IStoreService? storeController;
    private EndBuying? endBuying;
    private string? currentBuyId;

    public delegate void EndBuying(EndBuyType result);

    public void Init(IReadOnlyList<PurchaseProduct> products)
    {
        foreach (var product in products)
            product.InitRealProduct(this);

        try
        {
            OutsideServices.Current.Store.Init(Environment, products, this);
        }
        catch (Exception exception)
        {
            OnInitializeFailed(exception.Message);
        }
    }

    public StoreProduct? GetProductWithId(string id) => storeController?.FindProduct(id);

    public void BuyProduct(string id, EndBuying endBuying)
    {
        if (storeController is null)
        {
            endBuying(EndBuyType.Error);
            return;
        }

        // Set before the store is called, so that its answer finds the callback whenever it comes.
        currentBuyId = id;
        this.endBuying = endBuying;
        storeController.StartPurchase(id, KelmRandom.Range(1000, 1_000_000).ToString(CultureInfo.InvariantCulture));
    }

    public void OnInitialized(IStoreService controller)
    {
        storeController = controller;
        onInitialize.Raise();
    }

    public void OnInitializeFailed(string? message) => Log.Warning($"The store is not available: {message}");

    public void ProcessPurchase(StorePurchase purchase) => ledger.WhenOpen(() => Deliver(purchase));

    public void OnPurchaseFailed(string productId, string? description)
    {
        if (productId == currentBuyId)
            Answer(EndBuyType.Error);
    }

    private void Deliver(StorePurchase purchase)
    {
        if (!purchase.IsConfirmed)
        {
            OnPurchaseFailed(purchase.ProductId, null);
            return;
        }

        // The order matters. A purchase already granted skips Grant but is recorded again and
        // acknowledged. If the product is unknown or the save fails, it is not acknowledged, so
        // the store will deliver it again.
        if ((ledger.WasGranted(purchase.TransactionId) || Grant(purchase.ProductId)) && ledger.Record(purchase.TransactionId))
            storeController?.Acknowledge(purchase.TransactionId);
    }

    private bool Grant(string productId)
    {
        // Read before Answer, which clears endBuying.
        var isAwaited = endBuying is not null && productId == currentBuyId;
        Answer(isAwaited ? EndBuyType.Complete : EndBuyType.Error);
        return isAwaited || ledger.GrantUnclaimed(productId);
    }

    private void Answer(EndBuyType result)
    {
        // Cleared before the call, so a callback that starts another purchase does not lose its
        // new callback, and no callback is answered twice.
        var waiting = endBuying;
        endBuying = null;
        waiting?.Invoke(result);
    }
}
