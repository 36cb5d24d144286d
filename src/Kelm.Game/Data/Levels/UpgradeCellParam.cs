namespace Kelm.Game.Data.Levels;

/// <summary>The parameters of a cave's level table.</summary>
public enum UpgradeCellParam
{
    MaxSlotCapacity,
    CellTimeRestore,
}
