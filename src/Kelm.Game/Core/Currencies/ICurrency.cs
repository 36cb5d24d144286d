using Kelm.Game.Data.Currencies;

namespace Kelm.Game.Core.Currencies;

/// <summary>Credits, debits and reads balances.</summary>
public interface ICurrency
{
    /// <summary>As a level argument: the currency's ordinary balance rather than one of its tiers.</summary>
    const int Plain = -1;

    void Add(BigInteger amount, CurrencyType type, int level = Plain);

    void Decrement(BigInteger amount, CurrencyType type, int level = Plain);

    BigInteger GetValue(CurrencyType type, int level = Plain);
}
