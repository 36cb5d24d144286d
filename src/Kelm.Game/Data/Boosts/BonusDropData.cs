using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Boosts;

/// <summary>The stored definition of bonus drops.</summary>
public sealed class BonusDropData : DefaultEntityData, IBonusDrop
{
    [Positive]
    public int TimerDurationInSeconds { get; set; }

    public List<BonusDrop> BonusDrops { get; set; } = [];

    public bool IsEnableBonus { get; set; }

    public float TimeAutoTap { get; set; }
}
