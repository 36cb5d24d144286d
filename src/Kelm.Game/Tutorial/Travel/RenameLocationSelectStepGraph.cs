/*
 * Renames two parts of the selected island. StepStart does the work and locks the input, RunStep
 * only lets one frame pass, and StepEnd lifts the lock.
 */
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.World.Islands;

namespace Kelm.Game.Tutorial.Travel;

/// <summary>Gives the selected island's tap target and building the names that later steps look for.</summary>
public sealed class RenameLocationSelectStepGraph : TutorialStepGraph
{
    public required string NameSelect { get; init; }

    public required string NameFront { get; init; }

    public override bool StepStart(TutorialController controller, TutorialParamDefault param)
    {
        if (locationManager.SelectLocation?.SelectObject is not CastleView island)
        {
            Log.Error($"Not find location for rename \"{NameSelect}\" \"{NameFront}\"");
            return false;
        }

        if (!island.SelectCastleObj.IsAlive)
        {
            Log.Error($"Select object is null for \"{island.IDObject}\"");
            return false;
        }

        // Both checks come before the first rename and before the lock, so a start that returns
        // false has changed neither the names nor the input.
        island.SelectCastleObj.Named(NameSelect);
        island.HomeAnimation.Named(NameFront);
        controller.BlockInput(true);
        return true;
    }

    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param) => [Wait.Frame];

    public override void StepEnd(TutorialController controller, TutorialParamDefault param) => controller.BlockInput(false);
}
