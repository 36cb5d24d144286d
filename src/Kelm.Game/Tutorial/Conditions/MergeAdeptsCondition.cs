namespace Kelm.Game.Tutorial.Conditions;

/// <summary>The Chapel has one adept and a second is affordable.</summary>
public sealed class MergeAdeptsCondition() : PlayerCondition(TutorialConditionType.MergeAdepts)
{
    public override bool DoCondition(TutorialController controller) =>
        Chapel is { CountAdept: 1 } chapel && chapel.IsCanBuyAdept(1);
}
