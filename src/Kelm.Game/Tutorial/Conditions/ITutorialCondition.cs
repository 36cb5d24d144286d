namespace Kelm.Game.Tutorial.Conditions;

/// <summary>Says whether the state of the game now calls for the tutorial of one type.</summary>
public interface ITutorialCondition
{
    bool DoCondition(TutorialController controller);

    TutorialConditionType GetTypeTutorial();
}
