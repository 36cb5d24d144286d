namespace Kelm.Game.Tutorial.Conditions;

/// <summary>The Chapel has banked some revenue.</summary>
public sealed class FullCapacityCondition() : PlayerCondition(TutorialConditionType.FullCapacity)
{
    public override bool DoCondition(TutorialController controller) => Chapel?.StorageRevenue > 0;
}
