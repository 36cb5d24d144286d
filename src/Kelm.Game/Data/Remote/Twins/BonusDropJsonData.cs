/*
 * Carries the bonus drop settings, all of which can be replaced remotely.
 */
using Kelm.Game.Data.Boosts;

namespace Kelm.Game.Data.Remote.Twins;

/// <summary>The remote twin of <see cref="BonusDropData"/>.</summary>
public sealed class BonusDropJsonData : BaseEntityJsonValue, IBonusDrop
{
    [UseConfig]
    public int TimerDurationInSeconds { get; set; }

    [UseConfig]
    public bool IsEnableBonus { get; set; }

    /// <summary>
    /// Unusable remote JSON is logged and the stored list stays.
    /// </summary>
    [UseConfig]
    public List<BonusDrop> BonusDrops { get; set; } = [];

    [UseConfig]
    public float TimeAutoTap { get; set; }
}
