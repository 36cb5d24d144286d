/*
 * Describes a crystal pack sold for money, identified in the store by IdItem.
 */
using System.Globalization;
using System.Text.Json.Serialization;
using Kelm.Game.Data.Services.Purchases;

namespace Kelm.Game.Data.Store;

/// <summary>A pack of crystals that is sold for money.</summary>
public sealed class PackReal : PurchaseProduct
{
    public string IdItem { get; set; } = "";

    public int ValueReward { get; set; }

    [JsonIgnore]
    public override string ProductId => IdItem;

    [JsonIgnore]
    public override string DefaultPrice => BasePriceToString();

    /// <summary>
    /// Shows the price one cent lower, with a point in any culture: a BasePrice of 5 gives "$4.99".
    /// </summary>
    public string BasePriceToString() => string.Create(CultureInfo.InvariantCulture, $"${BasePrice - 0.01m}");
}
