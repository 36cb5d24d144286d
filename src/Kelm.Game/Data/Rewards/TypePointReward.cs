namespace Kelm.Game.Data.Rewards;

/// <summary>The point on the screen that a reward's icon flies to.</summary>
public enum TypePointReward
{
    none = 0,
    Adept,
    Castle,
    Slot,
    SlotUpgrade,
    CallBook,
    Gold,
    Crystal,
    CastleCrown,
    Discount,
    SpeedUp,
    Chest,
    AdeptUpgrade,
    Cards,
    DarkEnergy,
    SpeedTab,
}
