/*
 * Grants the permission through the player's SetCanUpgradeSlot, with no option here to withdraw
 * it.
 */
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Wealth;

/// <summary>Allows caves to be upgraded.</summary>
public sealed class ActivateUpgradeSlotsStepGraph : InstantStep
{
    protected override void Apply(TutorialController controller) => kelmPlayer.SetCanUpgradeSlot();
}
