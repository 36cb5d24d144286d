using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Boosts;

/// <summary>The barrels that drop on an island.</summary>
public interface IBonusDrop : IDarkEntityData, IBaseJsonValueInterface
{
    int TimerDurationInSeconds { get; }
    List<BonusDrop> BonusDrops { get; }
    float TimeAutoTap { get; }
    bool IsEnableBonus { get; }
}
