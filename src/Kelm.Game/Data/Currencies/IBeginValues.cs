using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Currencies;

/// <summary>The balances that a new player starts with.</summary>
public interface IBeginValues : IBaseJsonValueInterface
{
    List<CurrencyValueDescription> CurrencyValues { get; }
}
