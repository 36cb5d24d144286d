/*
 * Gives the thimble game its crystal price, advertisement limit, rewards and free-play refresh
 * time.
 */
namespace Kelm.Game.Data.TimedEvents;

/// <summary>The thimble game.</summary>
public interface IFortuneData : IGameEvent
{
    int PriceForCrystal { get; }
    int CountAdsMax { get; }
    RewardFortune[] Rewards { get; }
    int TimeRefreshFreePlay { get; }
}
