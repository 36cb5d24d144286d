using Kelm.Game.Data.Currencies;

namespace Kelm.Game.Tutorial.Wealth;

/// <summary>Waits for a change of a balance.</summary>
public sealed class WaitAddCurrency : BalanceWaitStep
{
    public required CurrencyType TypeCurrency { get; init; }

    /// <summary>Above zero, the change must leave at least that much.</summary>
    public int ExactlyValue { get; init; }

    protected override bool IsAwaited(CurrencyType changed) =>
        changed == TypeCurrency && kelmPlayer.GetValue(changed) >= ExactlyValue;
}
