using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Flow;

/// <summary>A save point: after a restart the tutorial goes on here, or at the step that it names.</summary>
public sealed class SaveStepGraph : PlainStep
{
    public const string SavePort = "stepSave";

    public string StepSave { get; set; } = "";

    public override IEnumerable<string> Links => [Output, StepSave];

    public override void SetOutput(string outputGuid, string outputPortFieldName)
    {
        if (outputPortFieldName == SavePort)
            StepSave = outputGuid;
        else
            Output = outputGuid;
    }

    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param)
    {
        controller.CurrentTutorialData!.TutorialEntity.SetCurrentStep(StepSave.Length > 0 ? StepSave : Guid);

        // A point that leads past a gift leaves no frame in which a quit would lose that gift.
        if (StepSave.Length == 0)
            yield return Wait.Frame;
    }
}
