using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Islands;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Wealth;

/// <summary>Waits until an island is built. The input stays locked.</summary>
public sealed class WaitBuild : PlainStep
{
    private Building building = null!;

    [Link<BuildingData>]
    public required int Build { get; init; }

    /// <summary>Further seconds to wait afterwards.</summary>
    public float OffsetTime { get; init; }

    /// <summary>It also waits for a build that has not begun.</summary>
    public bool IsWaitStartBuild { get; init; }

    public override bool StepStart(TutorialController controller, TutorialParamDefault param)
    {
        building = BuildingOf(Build);
        if (building.IsBuilt || !(building.IsBuildProcess || IsWaitStartBuild))
            return false;
        controller.BlockInput(true);
        return true;
    }

    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param)
    {
        yield return Wait.Until(() => building.IsBuilt);
        if (OffsetTime > 0)
            yield return Wait.Seconds(OffsetTime);
    }
}
