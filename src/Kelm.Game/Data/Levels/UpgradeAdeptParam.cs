namespace Kelm.Game.Data.Levels;

/// <summary>The parameters of an adept's level table.</summary>
public enum UpgradeAdeptParam
{
    AdeptCapacity,
    AdeptTimeWork,
    AdeptSpeed,
}
