/*
 * Adds the battle event's rules, enemies and rewards to the shared event twin.
 */
using Kelm.Game.Data.TimedEvents;

namespace Kelm.Game.Data.Remote.Twins;

/// <summary>The remote twin of <see cref="BattleEventData"/>.</summary>
public sealed class BattleEventJsonData : BaseEventJsonData, IBattleEventData
{
    [UseConfig]
    public int BattleDuration { get; set; }

    /// <summary>
    /// This and EmptyChest are unmarked and stay as stored.
    /// </summary>
    public int MaxCountIcons { get; set; }

    public int EmptyChest { get; set; }

    [UseConfig]
    public int LoseReward { get; set; }

    /// <summary>
    /// Each enemy has its own key and is read as one JSON value, so overriding this one leaves
    /// HardEnemy and LowEnemy as stored.
    /// </summary>
    [UseConfig]
    public BattleEnemy NormalEnemy { get; set; } = new([]);

    [UseConfig]
    public BattleEnemy HardEnemy { get; set; } = new([]);

    [UseConfig]
    public BattleEnemy LowEnemy { get; set; } = new([]);

    [UseConfig]
    public int CountWinForHardEnemy { get; set; }

    [UseConfig]
    public int CountLoseForLowEnemy { get; set; }

    [UseConfig]
    public float MaxHp { get; set; }

    [UseConfig]
    public int CountHitForWin { get; set; }

    /// <summary>
    /// Replaced as a whole list when its remote JSON is usable.
    /// </summary>
    [UseConfig]
    public List<int> RewardsItem { get; set; } = [];

    [UseConfig]
    public int CountHearts { get; set; }

    [UseConfig]
    public int PriceContinue { get; set; }

    [UseConfig]
    public int IndexCrystal { get; set; }
}
