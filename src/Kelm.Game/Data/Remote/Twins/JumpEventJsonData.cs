/*
 * Holds the settings of the jump event as plain values; a remote value may replace the members
 * marked UseConfig, while EmptyChestId carries no such mark.
 */
using Kelm.Game.Data.TimedEvents;

namespace Kelm.Game.Data.Remote.Twins;

/// <summary>The remote twin of <see cref="JumpEventData"/>.</summary>
public sealed class JumpEventJsonData : BaseEventJsonData, IJumpEntityData
{
    [UseConfig]
    public int MinRandomValue { get; set; }

    [UseConfig]
    public int MaxRandomValue { get; set; }

    [UseConfig]
    public int SilverCoinsPerMerge { get; set; }

    [UseConfig]
    public List<JumpRewardJsonPoint> Points { get; set; } = [];

    public int EmptyChestId { get; set; }
}
