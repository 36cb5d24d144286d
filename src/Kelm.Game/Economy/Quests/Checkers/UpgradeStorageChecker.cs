/*
 * Reports the storage's level after each upgrade and offers the level at the quest's start as the
 * reference value.
 */
using Kelm.Game.Data.Quests;

namespace Kelm.Game.Economy.Quests.Checkers;

/// <summary>Upgrade the storage a number of times.</summary>
public sealed class UpgradeStorageChecker() : QuestChecker(QuestType.StorageUpgrade)
{
    public override BigInteger BeginValue(QuestEntity quest) => quest.UseBuilding.LevelUpgrade;

    public override void StopCheck(QuestEntity quest) => quest.UseBuilding.onCompleteUpgrade.Remove(Upgraded);

    protected override void Subscribe() => Quest.UseBuilding.onCompleteUpgrade.Add(Upgraded);

    /// <summary>
    /// Passes the absolute level. A quest that uses its begin value subtracts it, so going from
    /// level 4 to 6 counts as 2.
    /// </summary>
    private void Upgraded() => Quest.UpdateCurrentValue(Quest.UseBuilding.LevelUpgrade, true);
}
