using Kelm.Game.Data.Islands;
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.World.Islands;

namespace Kelm.Game.Tutorial.Switches;

/// <summary>Keeps the map faded while an island is built. It does so as it starts, and takes no frame.</summary>
public sealed class PassFadeEnableForSelectionObjectStepGraph : PlainStep
{
    public required LocationObjectId ObjectId { get; init; }

    public bool IsPass { get; init; }

    public override bool StepStart(TutorialController controller, TutorialParamDefault param)
    {
        (locationManager.SelectLocation?.FindLocationObject(ObjectId) as CastleView)?.IsPassEnableFaded = IsPass;
        return false;
    }

    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param) => [];
}
