using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Navigation;

/// <summary>Reveals the row of quests.</summary>
public sealed class OpenQuestsStepGraph : InstantStep
{
    protected override void Apply(TutorialController controller) => kelmPlayer.OpenQuests();
}
