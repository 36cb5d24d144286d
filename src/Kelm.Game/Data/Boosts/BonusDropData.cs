/*
 * Holds the settings and no logic; prizes are drawn by BonusDrop.GenerateRewards on the entries of
 * the list, which starts out empty rather than null.
 */
using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Boosts;

/// <summary>The stored definition of bonus drops.</summary>
public sealed class BonusDropData : DefaultEntityData, IBonusDrop
{
    [Means(Meaning.Time)]
    public int TimerDurationInSeconds { get; set; }

    public List<BonusDrop> BonusDrops { get; set; } = [];

    public bool IsEnableBonus { get; set; }

    [Means(Meaning.Time)]
    public float TimeAutoTap { get; set; }
}
