/*
 * Holds the player on one button until a building has enough adepts. StepStart finds the button by
 * name, lifts it to the tutorial layer and blocks input; RunStep sets an arrow on it and waits;
 * StepEnd undoes all of that. The button is stored by StepStart, so the other two need it to have
 * returned true.
 */
using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Islands;
using Kelm.Game.Tutorial.Arrows;
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Boards;

/// <summary>Points at a button until an island has enough adepts.</summary>
public sealed class CallAdeptStepGraph : TutorialStepGraph
{
    private const float ArrowAngle = 60;

    private Node? findGO;
    private TutorialArrow? arrowInst;

    public required string ObjectName { get; init; }

    public required long CountAdd { get; init; }

    [Link<BuildingData>]
    public required int BuildingData { get; init; }

    public override bool StepStart(TutorialController controller, TutorialParamDefault param)
    {
        if ((findGO = Stage.Find(ObjectName)) is null)
            return false;
        controller.MoveToTutorialLayer(findGO);
        controller.BlockInput(true);
        return true;
    }

    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param)
    {
        var building = BuildingOf(BuildingData);
        arrowInst = ArrowToObjectStepHelper.PointAt(findGO!, ArrowAngle, controller, param, isUiArrow: false);
        // The wait also ends when the button is destroyed, as nobody could press it then.
        yield return Wait.Until(() => building.CountAdept >= CountAdd || !findGO!.IsAlive);
    }

    public override void StepEnd(TutorialController controller, TutorialParamDefault param)
    {
        controller.ReturnToLastLayer(findGO!);
        controller.BlockInput(false);
        arrowInst?.Node.Destroy();
    }
}
