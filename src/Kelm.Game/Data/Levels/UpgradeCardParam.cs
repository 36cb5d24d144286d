namespace Kelm.Game.Data.Levels;

/// <summary>What a building card can improve.</summary>
public enum UpgradeCardParam
{
    SpeedRevenueRestore,
    CapacityStorage,
    SpeedMining,
    SpeedRestoreCave,
    PriceStorage,
    PriceAdept,
    PriceSlots,
}
