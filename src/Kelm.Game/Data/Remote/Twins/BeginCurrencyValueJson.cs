using Kelm.Game.Data.Currencies;

namespace Kelm.Game.Data.Remote.Twins;

/// <summary>The remote twin of <see cref="BeginCurrencyValue"/>.</summary>
public sealed class BeginCurrencyValueJson : BaseJsonValue, IBeginValues
{
    [UseConfig]
    public List<CurrencyValueDescription> CurrencyValues { get; set; } = [];
}
