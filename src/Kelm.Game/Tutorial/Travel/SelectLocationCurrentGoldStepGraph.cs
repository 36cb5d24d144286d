/*
 * StepStart resolves the island from the gold icon and keeps it in locObject, Apply selects it,
 * and StepEnd lifts the lock.
 */
using Kelm.Game.Data.Islands;
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.Ui.Hud.Corner;
using Kelm.Game.World.Objects;

namespace Kelm.Game.Tutorial.Travel;

/// <summary>Opens the island whose full storage the gold indicator stands for.</summary>
public sealed class SelectLocationCurrentGoldStepGraph : InstantStep
{
    private LocationObject? locObject;

    public override bool StepStart(TutorialController controller, TutorialParamDefault param)
    {
        // No icon, an id of none, no selected location or a search without result all end in null,
        // and the step then returns false before it locks the input.
        locObject = Stage.Find<ToGoldIcon>() is { CheckLocationId: not LocationObjectId.none and var id }
            ? locationManager.SelectLocation?.FindLocationObject(id)
            : null;
        if (locObject is null)
            return false;
        controller.BlockInput(true);
        return true;
    }

    public override void StepEnd(TutorialController controller, TutorialParamDefault param) => controller.BlockInput(false);

    protected override void Apply(TutorialController controller) => locObject!.OnSelect(Vector2.Zero);
}
