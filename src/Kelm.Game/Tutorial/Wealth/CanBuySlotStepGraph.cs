namespace Kelm.Game.Tutorial.Wealth;

/// <summary>Allows or forbids the purchase of pieces for the boards.</summary>
public sealed class CanBuySlotStepGraph : PermissionStep
{
    protected override void Permit(bool isCan) => kelmPlayer.IsCanBuySlot = isCan;
}
