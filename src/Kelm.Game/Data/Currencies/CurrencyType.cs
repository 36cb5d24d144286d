/*
 * Numbers the currencies in order from none, the default value; inserting a member renumbers those
 * after it.
 */
namespace Kelm.Game.Data.Currencies;

/// <summary>The currencies of the game.</summary>
public enum CurrencyType
{
    none = 0,
    Gold,
    DarkEnergy,
    CallBook,
    Crystal,
    SpeedUp,
    Discount,
    Silver,
    CastleCrown,
    Shovel,
    Thunder,
    InventorScrolls,
}
