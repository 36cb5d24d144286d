using Kelm.Game.Data.Checks;

namespace Kelm.Game.Data.TimedEvents;

/// <summary>The stored definition of the thimble game.</summary>
public sealed class FortuneData : DefaultEventData, IFortuneData
{
    public int PriceForCrystal { get; set; }

    public int CountAdsMax { get; set; }

    public RewardFortune[] Rewards { get; set; } = [];

    [Positive]
    public int TimeRefreshFreePlay { get; set; }
}
