using Kelm.Game.Tutorial.Conditions;
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.Tutorial.Progress;

namespace Kelm.Game.Tutorial.Switches;

/// <summary>Switches off the arrow points of a condition.</summary>
public sealed class DisableArrowButtonStepGraph : InstantStep
{
    /// <summary>The id of the tutorial that switched them on.</summary>
    public required int DataTutor { get; init; }

    public required TutorialConditionType TypeCondition { get; init; }

    protected override void Apply(TutorialController controller)
    {
        controller.FindArrowPoint(TypeCondition).ForEach(point => point.DisableArrow());
        var record = kelmPlayer.GetDarkEntityById<TutorialEntity>(DataTutor)
            ?? throw new TutorialException($"Not find tutorial {DataTutor} for arrow points");
        record.ActivateArrowPoint(false);
    }
}
