namespace Kelm.Game.Data.Services.Purchases;

/// <summary>What the game needs of a store. A purchase is delivered again at every start until it is acknowledged.</summary>
public interface IStoreService
{
    void Init(string environment, IReadOnlyList<PurchaseProduct> products, IStoreListener listener);

    StoreProduct? FindProduct(string productId);

    void StartPurchase(string productId, string payload);

    void Acknowledge(string transactionId);

    /// <summary>Delivers the unacknowledged purchases again now.</summary>
    void RestorePurchases();
}

public enum StoreProductType
{
    Consumable = 0,
}

public sealed record StoreProduct(string Id, decimal Price, string IsoCurrencyCode, bool IsAvailable);

/// <param name="IsConfirmed">The store vouches that it was paid for.</param>
public sealed record StorePurchase(string TransactionId, string ProductId, bool IsConfirmed);
