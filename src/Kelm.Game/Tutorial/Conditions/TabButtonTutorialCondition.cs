using Kelm.Game.Data.Islands;

namespace Kelm.Game.Tutorial.Conditions;

/// <summary>Base of conditions that lead the player to a tab from one location.</summary>
public abstract class TabButtonTutorialCondition : ITutorialCondition
{
    public virtual bool DoCondition(TutorialController controller) => false;

    public abstract TutorialConditionType GetTypeTutorial();

    public abstract LocationType GetLocationType();
}
