namespace Kelm.Game.Tutorial.Wealth;

/// <summary>Allows or forbids upgrades of the storage.</summary>
public sealed class CanBuyStorageStepGraph : PermissionStep
{
    protected override void Permit(bool isCan) => kelmPlayer.IsCanUpgradeStorage = isCan;
}
