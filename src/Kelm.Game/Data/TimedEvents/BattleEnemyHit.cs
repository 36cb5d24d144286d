using Kelm.Game.Core.Numbers;
using Kelm.Game.Data.Checks;

namespace Kelm.Game.Data.TimedEvents;

/// <summary>The bounds, in seconds, of the wait before one of an opponent's strikes.</summary>
public sealed record BattleEnemyHit(
    [property: Means(Meaning.Time)] int MinTime,
    [property: Means(Meaning.Time)] int MaxTime)
{
    public int ObtainTimeHit() => KelmRandom.Range(MinTime, MaxTime + 1);
}
