using Kelm.Game.Data.Islands;

namespace Kelm.Game.Tutorial.Conditions;

/// <summary>On a given island, the player has nearly saved the price of the next one.</summary>
public sealed class WifeTutorialCondition(TutorialConditionType conditionType, LocationObjectId typeIsland)
    : PlayerCondition(conditionType)
{
    public override bool DoCondition(TutorialController controller) =>
        Player.CurrentBuilding?.LocationObjectId == typeIsland && SavedForNextIsland() >= 0.85f;
}
