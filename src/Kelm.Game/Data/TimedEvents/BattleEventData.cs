/*
 * Stores the battle event: its duration, hearts and hit points, the three opponents, the win and
 * loss counts for changing opponent, and the rewards. Readers use IBattleEventData, which serves
 * everything directly except RewardsItem.
 */
using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Remote.Converters;
using Kelm.Game.Data.Rewards;

namespace Kelm.Game.Data.TimedEvents;

/// <summary>The stored definition of the battle event.</summary>
public sealed class BattleEventData : DefaultEventData, IBattleEventData
{
    [Means(Meaning.Time)]
    public int BattleDuration { get; set; }

    public int MaxCountIcons { get; set; }

    [Link<ChestData>]
    public int EmptyChest { get; set; }

    [Link<RewardData>]
    [ConvertValue(typeof(ConvertDarkEntityData))]
    public int LoseReward { get; set; }

    /// <summary>
    /// Starts with an empty strike list, as do the other two opponents, so a definition that omits
    /// one yields no hits rather than null.
    /// </summary>
    public BattleEnemy NormalEnemy { get; set; } = new([]);

    public BattleEnemy HardEnemy { get; set; } = new([]);

    public BattleEnemy LowEnemy { get; set; } = new([]);

    public int CountWinForHardEnemy { get; set; }

    public int CountLoseForLowEnemy { get; set; }

    [Positive]
    public int CountHearts { get; set; }

    [Positive]
    public float MaxHp { get; set; }

    public int IndexCrystal { get; set; }

    [Positive]
    public int CountHitForWin { get; set; }

    public int PriceContinue { get; set; }

    [Link<RewardData>]
    [ConvertValue(typeof(ConvertDarkEntityArrayData<RewardData>))]
    public List<int> RewardsItem { get; set; } = [];

    /// <summary>
    /// Copies the ids at each read, so a reader may change its list freely.
    /// </summary>
    List<int> IBattleEventData.RewardsItem => [.. RewardsItem];
}
