using Kelm.Game.Core.Utilities;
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

    /// <summary>Draws prizes by weight, repeats allowed; null when there are none to draw from.</summary>
    public List<RewardFortune>? GenerateRewards(int countToGive)
    {
        if (Rewards.Length == 0)
            return null;

        var weights = Array.ConvertAll(Rewards, reward => reward.Weight);
        return [.. Enumerable.Range(0, countToGive).Select(_ => Rewards[P.Get.GetRandomIndexFromProbabilityArray(weights)])];
    }
}
