namespace Kelm.Game.Tutorial.Wealth;

/// <summary>Allows or forbids the purchase of adepts.</summary>
public sealed class CanBuyAdeptStepGraph : PermissionStep
{
    protected override void Permit(bool isCan) => kelmPlayer.IsCanBuyAdept = isCan;
}
