using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Boosts;

/// <summary>The stored definition of a rune.</summary>
public sealed class RuneData : DefaultEntityData, IRuneData
{
    [Means(Meaning.Factor)]
    public float Factor { get; set; }

    [Means(Meaning.Time)]
    public int TimeWork { get; set; }

    /// <summary>Crystals for one activation.</summary>
    public BigInteger Price { get; set; }
}
