/*
 * Stores the jump event's random bounds, coins per merge, empty chest and reward points, and
 * converts the points for readers of IJumpEntityData.
 */
using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Remote.Converters;
using Kelm.Game.Data.Rewards;

namespace Kelm.Game.Data.TimedEvents;

/// <summary>The stored definition of the jump event.</summary>
public sealed class JumpEventData : DefaultEventData, IJumpEntityData
{
    public int MinRandomValue { get; set; }

    public int MaxRandomValue { get; set; }

    public int SilverCoinsPerMerge { get; set; }

    [Link<ChestData>]
    public int EmptyChestId { get; set; }

    [ConvertValue(typeof(ConvertJumpChestModel))]
    public List<JumpRewardPoint> Points { get; set; } = [];

    /// <summary>
    /// Converts point by point in stored order, into a new list at each read.
    /// </summary>
    List<JumpRewardJsonPoint> IJumpEntityData.Points =>
        Points.ConvertAll(point => new JumpRewardJsonPoint(point.CountJumpToNext, point.RewardId, point.ChestId));
}
