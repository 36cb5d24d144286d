namespace Kelm.Game.Data.Levels;

/// <summary>The parameters of a building's level table.</summary>
public enum UpgradeBuildingParam
{
    MaxCapacity,
    AutoCollectRevenueCastle,
}
