/*
 * Adds one adept, marked as a free addition, to the building that BuildingData points to, as soon
 * as the step is applied.
 */
using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Islands;
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Boards;

/// <summary>Gives an island a free adept.</summary>
public sealed class SpawnAdeptStepGraph : InstantStep
{
    [Link<BuildingData>]
    public required int BuildingData { get; init; }

    protected override void Apply(TutorialController controller) => BuildingOf(BuildingData).AddAdept(isFreeAdd: true);
}
