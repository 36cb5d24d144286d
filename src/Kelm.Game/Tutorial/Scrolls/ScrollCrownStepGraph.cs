/*
 * Finds a carousel by name, lifts it above the interface tint, locks the input and slides it to
 * its next element. StepEnd unlocks the input and clears the tint.
 */
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.Tutorial.Selection;
using Kelm.Game.Tutorial.Tints;
using Kelm.Game.Ui.Controls.Carousels;

namespace Kelm.Game.Tutorial.Scrolls;

/// <summary>Shows a carousel moving on to its next element.</summary>
public sealed class ScrollCrownStepGraph : TutorialStepGraph
{
    private const float Seconds = 2;

    private ScrollMover? scrollMover;
    private TintScreen? tintScreen;

    public required string NameScroll { get; init; }

    public override bool IsIterateStep() => true;

    public override bool StepStart(TutorialController controller, TutorialParamDefault param)
    {
        // Comes before the lock and the lift, so a missing carousel leaves nothing to undo.
        if ((scrollMover = Stage.Find(NameScroll)?.Get<ScrollMover>()) is null)
            return false;
        tintScreen = TintScreen.FindFirst(SelectObjectStepGraph.TintScreenType.UI);
        // The tint is optional: without one the carousel still moves.
        tintScreen?.MoveElementHere(scrollMover, isDarkImage: false);
        controller.BlockInput(true);
        return true;
    }

    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param)
    {
        scrollMover!.ToNext(moveToStart: false, Seconds);
        // The same length as the slide, so that the input stays locked for the whole of it.
        yield return Wait.Seconds(Seconds);
    }

    public override void StepEnd(TutorialController controller, TutorialParamDefault param)
    {
        controller.BlockInput(false);
        tintScreen?.ClearElements();
    }
}
