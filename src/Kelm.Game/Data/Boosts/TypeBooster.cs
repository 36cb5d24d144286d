namespace Kelm.Game.Data.Boosts;

/// <summary>What a production booster does.</summary>
public enum TypeBooster
{
    Discount,
    SpeedUp,
    ForwardTime,
}
