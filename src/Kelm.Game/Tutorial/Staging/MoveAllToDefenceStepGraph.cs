/*
 * StepStart locks the input and accepts the step without any check; Apply then finds the building
 * for the id in BuildingData and calls MoveAllToDefence on it.
 */
using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Islands;
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Staging;

/// <summary>Sends an island's defenders to their posts. The input stays locked.</summary>
public sealed class MoveAllToDefenceStepGraph : InstantStep
{
    [Link<BuildingData>]
    public required int BuildingData { get; init; }

    public override bool StepStart(TutorialController controller, TutorialParamDefault param)
    {
        controller.BlockInput(true);
        return true;
    }

    protected override void Apply(TutorialController controller) => BuildingOf(BuildingData).MoveAllToDefence();
}
