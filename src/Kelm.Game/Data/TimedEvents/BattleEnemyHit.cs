using Kelm.Game.Core.Numbers;

namespace Kelm.Game.Data.TimedEvents;

/// <summary>The bounds, in seconds, of the wait before one of an opponent's strikes.</summary>
public sealed record BattleEnemyHit(int MinTime, int MaxTime)
{
    public int ObtainTimeHit() => KelmRandom.Range(MinTime, MaxTime + 1);
}
