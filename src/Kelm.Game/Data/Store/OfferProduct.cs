using System.Globalization;
using System.Text.Json.Serialization;
using Kelm.Game.Data.Services.Purchases;

namespace Kelm.Game.Data.Store;

/// <summary>The store product behind a timed offer.</summary>
public sealed class OfferProduct : PurchaseProduct
{
    public string IdItem { get; set; } = "";

    /// <summary>The discount as a fraction of the full price.</summary>
    public float Sale { get; set; }

    [JsonIgnore]
    public override string ProductId => IdItem;

    [JsonIgnore]
    public override string DefaultPrice => BasePrice.ToString(CultureInfo.InvariantCulture);
}
