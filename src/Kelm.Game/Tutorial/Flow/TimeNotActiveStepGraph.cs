using Kelm.Game.Core.Utilities;
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Flow;

/// <summary>Waits until the screen has not been touched for a while.</summary>
public sealed class TimeNotActiveStepGraph : PlainStep
{
    public required float TimeWait { get; init; }

    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param)
    {
        for (var idle = 0f; idle < TimeWait; idle = P.Get.IsTapOnScreen() ? 0 : idle + Stage.DeltaTime)
            yield return Wait.Frame;
        yield return Wait.Frame;
    }
}
