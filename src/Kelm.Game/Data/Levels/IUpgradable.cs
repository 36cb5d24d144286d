using System.Collections;
using Kelm.Game.Data.Currencies;

namespace Kelm.Game.Data.Levels;

/// <summary>A level table: the value of each parameter and the price of the next upgrade, at any level.</summary>
public interface IUpgradable
{
    /// <summary>
    /// The end of every table. No upgrade, purchase or merge gets near it before prices outgrow any balance, so a saved
    /// level past it is damage.
    /// </summary>
    const int LastLevel = 1000;

    BigInteger GetParam<TKey>(TKey keyParam, int level);
    CurrencyType PriceUpgrade(int level, out BigInteger price, int indexPrice = 0);
    int GetIndexPrice(CurrencyType currencyType);
    IList GetUseParams();
}
