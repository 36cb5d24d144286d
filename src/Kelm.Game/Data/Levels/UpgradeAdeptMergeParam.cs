namespace Kelm.Game.Data.Levels;

/// <summary>The parameters of an adept token's level table.</summary>
public enum UpgradeAdeptMergeParam
{
    param_1,
}
