namespace Kelm.Game.Data.Hints;

/// <summary>The situations in which a finger hints at what to do.</summary>
public enum ContextFingerType
{
    none = 0,
    GetGold,
    BuyAdept,
    BuySlot,
    BuyChapelUpgrade,
    MergeAdept,
    MergeSlot,
    SelectIsland,
    BackFromCrown,
    Barrel,
    TapButtonEvent,
    Quest,
    BuyIsland,
}
