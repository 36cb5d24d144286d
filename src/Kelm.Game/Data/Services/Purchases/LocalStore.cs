/*
 * Imitates a store with checkouts that end by Confirm or Cancel. Init builds the catalogue, reads
 * the unacknowledged purchases from disk and posts the first reports to the listener. A confirmed
 * purchase is written to the pending list before it is delivered, and stays there until
 * Acknowledge removes it, so one that was interrupted is delivered again at the next start.
 * Reports to the listener are posted, so they do not arrive inside the call that caused them.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Kelm.Engine.Hosting;

namespace Kelm.Game.Data.Services.Purchases;

/// <summary>A store that charges nothing. Its panel, or a test, says how each checkout ends.</summary>
public sealed class LocalStore : IStoreService
{
    private const string PriceTable = "test-store.json";
    private const int MaxRecordBytes = 1 << 20;

    /// <summary>A checkout has begun.</summary>
    public readonly Signal<PurchaseProduct> onCheckout = new();

    private readonly string recordPath = Path.Combine(Stage.Host.DataFolder, "test-store-pending.json");
    private readonly Dictionary<string, (PurchaseProduct Definition, StoreProduct Listing)> catalogue = [];
    private List<StorePurchase> pending = [];
    private IStoreListener? listener;

    /// <summary>Whether the store answers at all.</summary>
    public bool IsOpen { get; set; } = true;

    public PurchaseProduct? Checkout { get; private set; }

    /// <summary>The purchases that were paid for and not acknowledged yet.</summary>
    public IReadOnlyList<StorePurchase> Pending => pending;

    public void Init(string environment, IReadOnlyList<PurchaseProduct> products, IStoreListener listener)
    {
        this.listener = listener;
        var table = JsonNode.Parse(File.ReadAllText(ContentFolder.PathOf(PriceTable)))!;
        foreach (var product in products)
        {
            // The table is keyed by the base price as text: a BasePrice of 5 looks up "5", and if
            // there is no such entry the price is 5.
            var price = (decimal?)table["prices"]?[$"{product.BasePrice}"] ?? product.BasePrice;
            catalogue[product.ProductId] = (product, new(product.ProductId, price, $"{table["currency"]}", true));
        }

        pending = ReadPending();
        // IsOpen is read when the posted action runs, so it can still be changed after Init
        // returns. OnInitialized goes first because the listener needs the controller to
        // acknowledge what follows.
        Stage.Post(() =>
        {
            if (!IsOpen)
            {
                listener.OnInitializeFailed("The test store is closed");
                return;
            }

            listener.OnInitialized(this);
            pending.ForEach(listener.ProcessPurchase);
        });
    }

    /// <summary>
    /// An unknown id yields a default pair, whose Listing is null.
    /// </summary>
    public StoreProduct? FindProduct(string productId) => catalogue.GetValueOrDefault(productId).Listing;

    public void StartPurchase(string productId, string payload)
    {
        if (!IsOpen || !catalogue.TryGetValue(productId, out var product))
        {
            Fail(productId, "The product is not on sale");
            return;
        }

        Checkout = product.Definition;
        onCheckout.Raise(product.Definition);
    }

    public void Confirm()
    {
        // EndCheckout clears the checkout as it reads it, so a second Confirm or Cancel finds
        // nothing and does nothing.
        if (EndCheckout() is not { } productId)
            return;

        var purchase = new StorePurchase($"{Guid.NewGuid():N}", productId, IsConfirmed: true);
        // Delivered only once it is on disk; otherwise the buyer gets a failure and no purchase
        // exists.
        if (WritePending([.. pending, purchase]))
            Stage.Post(() => listener?.ProcessPurchase(purchase));
        else
            Fail(productId, "The purchase could not be recorded");
    }

    public void Cancel()
    {
        if (EndCheckout() is { } productId)
            Fail(productId, "The player cancelled");
    }

    /// <summary>
    /// If the write fails the purchase stays pending and is delivered again later; the listener
    /// must recognise its transaction id.
    /// </summary>
    public void Acknowledge(string transactionId) => WritePending(pending.FindAll(paid => paid.TransactionId != transactionId));

    public void RestorePurchases() => Stage.Post(() =>
    {
        // Walks the list as it stood at the start, even though each acknowledgement puts a new
        // list in the field.
        if (IsOpen && listener is not null)
            pending.ForEach(listener.ProcessPurchase);
    });

    private string? EndCheckout()
    {
        var productId = Checkout?.ProductId;
        Checkout = null;
        return productId;
    }

    private void Fail(string productId, string description) =>
        Stage.Post(() => listener?.OnPurchaseFailed(productId, description));

    private List<StorePurchase> ReadPending()
    {
        try
        {
            var json = File.Exists(recordPath) ? DataFile.ReadAllText(recordPath, MaxRecordBytes) : "[]";
            var saved = JsonSerializer.Deserialize<List<StorePurchase>>(json) ?? [];
            // Drops null entries and those without an id, since JSON can leave these null despite
            // the record's non-nullable types.
            return saved.FindAll(paid => paid is { TransactionId: not null, ProductId: not null });
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not read {recordPath}: {exception.Message}");
            return [];
        }
    }

    // The list is replaced, never edited, so that it can be walked while its purchases are being acknowledged.
    private bool WritePending(List<StorePurchase> purchases)
    {
        try
        {
            // Disk first, memory second: when the write throws, pending still matches the last
            // list that was saved.
            DataFile.Replace(recordPath, JsonSerializer.SerializeToUtf8Bytes(purchases));
            pending = purchases;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write {recordPath}: {exception.Message}");
            return false;
        }
    }
}
