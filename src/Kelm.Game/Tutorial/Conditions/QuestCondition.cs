namespace Kelm.Game.Tutorial.Conditions;

/// <summary>Two of the Chapel's caves have been merged.</summary>
public sealed class QuestCondition() : PlayerCondition(TutorialConditionType.Quest)
{
    public override bool DoCondition(TutorialController controller) =>
        Chapel is { } chapel && chapel.CaveMergeWorker.ModelsMerge.Any(cave => cave.LevelUpgrade >= 1);
}
