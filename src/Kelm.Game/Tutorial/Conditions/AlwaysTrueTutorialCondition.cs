namespace Kelm.Game.Tutorial.Conditions;

/// <summary>Lets a tutorial start whenever it is asked for.</summary>
public sealed class AlwaysTrueTutorialCondition(TutorialConditionType conditionType) : ITutorialCondition
{
    public bool DoCondition(TutorialController controller) => true;

    public TutorialConditionType GetTypeTutorial() => conditionType;
}
