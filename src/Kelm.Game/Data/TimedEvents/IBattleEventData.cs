/*
 * Gives the battle its rules without setters: timing, hearts, hit points, the three opponents with
 * the counts that select the hard or low one, and the ids of the rewards.
 */
namespace Kelm.Game.Data.TimedEvents;

/// <summary>The battle event.</summary>
public interface IBattleEventData : IGameEvent
{
    int BattleDuration { get; }
    int IndexCrystal { get; }
    int MaxCountIcons { get; }
    int PriceContinue { get; }
    float MaxHp { get; }
    int EmptyChest { get; }
    int CountHearts { get; }
    int CountHitForWin { get; }
    BattleEnemy NormalEnemy { get; }
    BattleEnemy HardEnemy { get; }
    BattleEnemy LowEnemy { get; }
    int LoseReward { get; }
    int CountWinForHardEnemy { get; }
    int CountLoseForLowEnemy { get; }
    List<int> RewardsItem { get; }
}
