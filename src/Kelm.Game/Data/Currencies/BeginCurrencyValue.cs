/*
 * Keeps the opening balances in a settable list, which IBeginValues offers through a getter only.
 */
namespace Kelm.Game.Data.Currencies;

/// <summary>The stored starting balances.</summary>
public sealed class BeginCurrencyValue : IBeginValues
{
    public List<CurrencyValueDescription> CurrencyValues { get; set; } = [];

    public bool IsDisableAccept { get; set; }
}
