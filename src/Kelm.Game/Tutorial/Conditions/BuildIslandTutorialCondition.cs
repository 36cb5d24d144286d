/*
 * Holds when the next building has IsShowRewardIsland set and a building at the given location is
 * displayed and can be built; without a next building it is false.
 */
using Kelm.Game.Data.Islands;
using Kelm.Game.Economy.Buildings;

namespace Kelm.Game.Tutorial.Conditions;

/// <summary>A given island is on offer and can be built.</summary>
public sealed class BuildIslandTutorialCondition(TutorialConditionType typeCondition, LocationObjectId locationObjectId)
    : PlayerCondition(typeCondition)
{
    public override bool DoCondition(TutorialController controller) =>
        Player.NextBuilding is { IsShowRewardIsland: true }
        && Player.GetList<Building>()
            .Any(each => each.LocationObjectId == locationObjectId && each.IsDisplayed && each.IsCanBuild());
}
