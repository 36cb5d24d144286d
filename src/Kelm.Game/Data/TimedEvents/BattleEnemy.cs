namespace Kelm.Game.Data.TimedEvents;

/// <summary>The timing of an opponent's strikes, in order.</summary>
public sealed record BattleEnemy(List<BattleEnemyHit> Hits);
