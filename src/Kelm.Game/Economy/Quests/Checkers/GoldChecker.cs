/*
 * Connects a quest to the gold balance. QuestChecker stores the quest and then calls Subscribe,
 * which adds CurrencyChanged to the shared currency controller; that passes gold changes on to
 * GoldChanged, which a derived class turns into progress. StopCheck removes the same handler.
 */
using Kelm.Game.Core.Currencies;
using Kelm.Game.Core.Numbers;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Quests;

namespace Kelm.Game.Economy.Quests.Checkers;

/// <summary>A checker that follows the gold balance.</summary>
public abstract class GoldChecker(QuestType type) : QuestChecker(type)
{
    protected static BigInteger Gold => CurrencyController.Get.GetValue(CurrencyType.Gold);

    public override void StopCheck(QuestEntity quest) => CurrencyController.Get.onUpdateView.Remove(CurrencyChanged);

    public override string FormatCount(QuestEntity quest) =>
        $"{FormatDigits.Format(quest.CurrentValue)}/{FormatDigits.Format(quest.GetGoal())}";

    protected override void Subscribe() => CurrencyController.Get.onUpdateView.Add(CurrencyChanged);

    protected abstract void GoldChanged();

    private void CurrencyChanged(CurrencyType currency)
    {
        if (currency == CurrencyType.Gold)
            GoldChanged();
    }
}
