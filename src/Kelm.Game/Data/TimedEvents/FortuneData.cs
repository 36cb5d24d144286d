/*
 * Stores the thimble game's prices, limits and rewards; readers of IFortuneData get the Rewards
 * array itself, not a copy.
 */
using Kelm.Game.Data.Checks;

namespace Kelm.Game.Data.TimedEvents;

/// <summary>The stored definition of the thimble game.</summary>
public sealed class FortuneData : DefaultEventData, IFortuneData
{
    public int PriceForCrystal { get; set; }

    public int CountAdsMax { get; set; }

    public RewardFortune[] Rewards { get; set; } = [];

    [Means(Meaning.Time)]
    public int TimeRefreshFreePlay { get; set; }
}
