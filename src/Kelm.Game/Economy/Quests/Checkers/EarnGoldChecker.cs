/*
 * Adds each rise in the gold balance to the quest's value, measured from a baseline that follows
 * the balance.
 */
using Kelm.Game.Data.Quests;

namespace Kelm.Game.Economy.Quests.Checkers;

/// <summary>Earn gold; spending it takes nothing back.</summary>
public sealed class EarnGoldChecker() : GoldChecker(QuestType.EarnGold)
{
    public override BigInteger BeginValue(QuestEntity quest) => Gold;

    protected override void GoldChanged()
    {
        var earned = Gold - Quest.BeginValue;
        // The baseline moves on losses too: from 100 to 150 counts 50, a drop to 120 counts
        // nothing, and 140 then counts 20.
        Quest.NotifyUpdateBeginValue();
        if (earned > 0)
            Quest.UpdateCurrentValue(Quest.CurrentValue + earned, true);
    }
}
