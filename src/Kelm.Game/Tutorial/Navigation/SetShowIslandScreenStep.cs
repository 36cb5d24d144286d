using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Navigation;

/// <summary>Lets the first island's screen show its buttons.</summary>
public sealed class SetShowIslandScreenStep : InstantStep
{
    protected override void Apply(TutorialController controller) => kelmPlayer.SetShowIslandScreen(true);
}
