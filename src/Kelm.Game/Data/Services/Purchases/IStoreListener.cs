namespace Kelm.Game.Data.Services.Purchases;

/// <summary>A store's reports. They arrive on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreService controller);

    void OnInitializeFailed(string? message);

    void ProcessPurchase(StorePurchase purchase);

    void OnPurchaseFailed(string productId, string? description);
}
