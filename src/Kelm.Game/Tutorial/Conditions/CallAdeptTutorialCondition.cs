using Kelm.Game.Economy.Buildings;

namespace Kelm.Game.Tutorial.Conditions;

/// <summary>Some building stands, so adepts can be called.</summary>
public sealed class CallAdeptTutorialCondition() : PlayerCondition(TutorialConditionType.CallAdept)
{
    public override bool DoCondition(TutorialController controller) =>
        Player.GetList<Building>().Any(building => building.BuildingState == BuildingState.Builded);
}
