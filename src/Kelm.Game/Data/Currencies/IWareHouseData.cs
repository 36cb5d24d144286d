namespace Kelm.Game.Data.Currencies;

/// <summary>The exchange courses between the tiers of each currency.</summary>
public interface IWareHouseData
{
    Dictionary<CurrencyType, List<BigInteger>> Courses { get; }
}
