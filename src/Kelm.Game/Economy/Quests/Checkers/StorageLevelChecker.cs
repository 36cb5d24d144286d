using Kelm.Game.Data.Quests;

namespace Kelm.Game.Economy.Quests.Checkers;

/// <summary>Bring the storage to a level.</summary>
public sealed class StorageLevelChecker() : QuestChecker(QuestType.StorageLevel)
{
    public override string FormatCount(QuestEntity quest) => quest.IsValueEqualGoal ? "1/1" : "0/1";

    public override void StopCheck(QuestEntity quest) => quest.UseBuilding.onCompleteUpgrade.Remove(Upgraded);

    // A storage that is already past the level, by levels bought before the quest came, meets it at once.
    protected override void Subscribe()
    {
        Quest.UseBuilding.onCompleteUpgrade.Add(Upgraded);
        Upgraded();
    }

    private void Upgraded()
    {
        var level = Quest.UseBuilding.LevelUpgrade;
        if (level >= Quest.GetGoal())
            Quest.UpdateCurrentValue(level, true);
    }
}
