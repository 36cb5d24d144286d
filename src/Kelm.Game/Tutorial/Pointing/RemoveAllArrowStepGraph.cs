/*
 * Waits for a tap if asked to, then leaves the clean-up to ArrowToObjectStepHelper.RemoveArrows.
 */
using Kelm.Game.Core.Utilities;
using Kelm.Game.Tutorial.Arrows;
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Pointing;

/// <summary>Takes every arrow and tint away, and unlocks the input.</summary>
public sealed class RemoveAllArrowStepGraph : PlainStep
{
    public bool IsWaitTapOnScreen { get; init; } = true;

    public bool IsResetAllLayers { get; init; }

    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param)
    {
        // The check comes before the wait, so a tap in the very first frame counts, and without
        // IsWaitTapOnScreen the loop is skipped.
        while (IsWaitTapOnScreen && !P.Get.IsTapOnScreen())
            yield return Wait.Frame;
        ArrowToObjectStepHelper.RemoveArrows(controller, IsResetAllLayers);
        yield return Wait.Frame;
    }
}
