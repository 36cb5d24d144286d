using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Switches;

/// <summary>Reveals the speed button beside the adept board.</summary>
public sealed class ShowSpeedButtonStep : InstantStep
{
    protected override void Apply(TutorialController controller) => kelmPlayer.ShowSpeedButton();
}
