using System.Text.Json.Serialization;

namespace Kelm.Game.Data.Services.Purchases;

/// <summary>Something sold for real money: it starts its own purchase and formats its own price.</summary>
public abstract class PurchaseProduct
{
    private StoreProduct? realProduct;
    private ShopUtil? shop;

    /// <summary>The price in whole dollars, for when the store names none.</summary>
    public int BasePrice { get; set; }

    [JsonIgnore]
    public abstract string DefaultPrice { get; }

    [JsonIgnore]
    public abstract string ProductId { get; }

    [JsonIgnore]
    public virtual StoreProductType TypeProduct => StoreProductType.Consumable;

    [JsonIgnore]
    public string LocalizedPrice => GetLocalizedPriceInner(1);

    /// <summary>Cuts a price to two decimals, and a whole price to none.</summary>
    public static decimal NormalizePrice(decimal price) =>
        price == decimal.Truncate(price) ? decimal.Truncate(price) : decimal.Truncate(price * 100) / 100;

    public void InitRealProduct(ShopUtil shopUtil)
    {
        shop = shopUtil;
        realProduct = null;
    }

    /// <summary>On <see cref="EndBuyType.Complete"/> the callback grants the product, before it returns.</summary>
    public void BuyThis(Action<EndBuyType>? onComplete)
    {
        if (shop is null)
            onComplete?.Invoke(EndBuyType.Error);
        else
            shop.BuyProduct(ProductId, result => onComplete?.Invoke(result));
    }

    public PriceDescribe? GetPriceDescribe()
    {
        realProduct ??= shop?.GetProductWithId(ProductId);
        if (realProduct is not { IsAvailable: true })
            return null;

        CurrencyTools.TryGetCurrencySymbol(realProduct.IsoCurrencyCode, out var symbol);
        return new(realProduct.Price, symbol);
    }

    public string GetLocalizedPriceDiscount(float factor) => GetLocalizedPriceInner(factor);

    private string GetLocalizedPriceInner(float factor) => GetPriceDescribe() is { } price
        ? string.Create(Stage.Host.Culture, $"{NormalizePrice(price.Price * (decimal)factor)} {price.CurrencySymbol}")
        : DefaultPrice;

    public sealed record PriceDescribe(decimal Price, string? CurrencySymbol);
}
