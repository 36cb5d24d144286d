using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Boosts;

/// <summary>A timed multiplier of the gold that is collected.</summary>
public interface IRuneData : IDarkEntityData
{
    float Factor { get; }
    int TimeWork { get; }
    BigInteger Price { get; }
}
