/*
 * Sends the first adept in the chapel spawner's list for his tools and waits for him. StepStart
 * refuses the step when there is no spawner or the list is empty, which lets RunStep take the
 * first entry unchecked.
 */
using Kelm.Game.Data.Islands;
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.World.Workers;

namespace Kelm.Game.Tutorial.Staging;

/// <summary>The first island's first adept goes to gather his tools. The input stays locked.</summary>
public sealed class PickUpWeaponStepGraph : PlainStep
{
    private const float LeastSeconds = 4.3f;

    private ChibikSpawner? chibikSpawner;

    public override bool IsIterateStep() => true;

    public override bool StepStart(TutorialController controller, TutorialParamDefault param)
    {
        if ((chibikSpawner = ChibikSpawner.FindOn(LocationObjectId.Chapel)) is not { ChibcsRun.Count: > 0 })
            return false;
        controller.BlockInput(true);
        return true;
    }

    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param)
    {
        var (figure, isComplete) = (chibikSpawner!.ChibcsRun[0], false);
        chibikSpawner.PickUpWeaponChibi(() => isComplete = true);
        // A lower limit: a callback after 2 seconds still gives a step of 4.3.
        yield return Wait.Seconds(LeastSeconds);
        // An adept who is switched off also ends the wait.
        yield return Wait.Until(() => isComplete || !figure.IsActive);
    }
}
