using Kelm.Game.Data.Currencies;

namespace Kelm.Game.Tutorial.Wealth;

/// <summary>Waits for a change of the gold that leaves enough for the next adept.</summary>
public sealed class WaitCanBuyAdept : BalanceWaitStep
{
    protected override bool IsAwaited(CurrencyType changed) =>
        changed == CurrencyType.Gold && kelmPlayer.GetValue(changed) >= kelmPlayer.SelectBuilding.AdeptMergeWorker.PriceBuySlot();
}
