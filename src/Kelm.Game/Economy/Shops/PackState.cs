using Kelm.Game.Core.Saves;

namespace Kelm.Game.Economy.Shops;

/// <summary>How many advertisement claims one free pack has had since the last refresh.</summary>
public sealed class PackState : ISingleObject
{
    public int CountAds { get; set; }

    public bool IsComplete { get; set; }

    public override string ToString() => $"{nameof(CountAds)}: {CountAds}, {nameof(IsComplete)}: {IsComplete}";
}
