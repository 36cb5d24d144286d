using Kelm.Game.Tutorial.Arrows;
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.Tutorial.Selection;

namespace Kelm.Game.Tutorial.Pointing;

/// <summary>Points at an object and goes on. The arrow, the tint and the lock stay until later steps take them away.</summary>
public sealed class JustArrowToObjectStepGraph : PlainStep
{
    public required string ObjectName { get; init; }

    public SelectObjectStepGraph.TintScreenType TintType { get; init; }

    /// <summary>No arrow is shown unless it is above zero.</summary>
    public float Radius { get; init; }

    public float Rotate { get; init; }

    public bool IsUiArrow { get; init; }

    public bool IsBlockInput { get; init; } = true;

    public bool IsMoveToTutorLayer { get; init; }

    public override bool IsIterateStep() => true;

    public override bool StepStart(TutorialController controller, TutorialParamDefault param)
    {
        return ArrowToObjectStepHelper.ArrowTo(
            ObjectName, TintType, Radius, Rotate, controller, param, IsUiArrow, IsBlockInput, IsMoveToTutorLayer);
    }

    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param) => [Wait.Frame];
}
