/*
 * Tells the callback of a purchase whether to grant the product.
 */
namespace Kelm.Game.Data.Services.Purchases;

public enum EndBuyType
{
    Complete = 0,
    Error = 1,
}
