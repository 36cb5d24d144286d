using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Flow;

/// <summary>A save point: after a restart the tutorial goes on here, or at the step that it names.</summary>
public sealed class SaveStepGraph : InstantStep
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

    protected override void Apply(TutorialController controller) =>
        controller.CurrentTutorialData!.TutorialEntity.SetCurrentStep(StepSave.Length > 0 ? StepSave : Guid);
}
