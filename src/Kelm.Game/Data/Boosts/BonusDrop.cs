using Kelm.Game.Data.TimedEvents;

namespace Kelm.Game.Data.Boosts;

/// <summary>One kind of bonus drop and its prizes.</summary>
public sealed class BonusDrop
{
    public enum BonusDropType
    {
        None,
        Bonus_Ad,
        Bonus_Regular,
    }

    public BonusDropType BonusType { get; set; }

    public RewardFortune[] Rewards { get; set; } = [];

    public float Weight { get; set; }
}
