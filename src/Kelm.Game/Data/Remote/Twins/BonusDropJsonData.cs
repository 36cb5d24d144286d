using Kelm.Game.Data.Boosts;

namespace Kelm.Game.Data.Remote.Twins;

/// <summary>The remote twin of <see cref="BonusDropData"/>.</summary>
public sealed class BonusDropJsonData : BaseJsonValue, IBonusDrop
{
    public int Id { get; set; }

    public string NameEntity { get; set; } = "";

    public string LocalizedKeyName { get; set; } = "";

    [UseConfig]
    public int TimerDurationInSeconds { get; set; }

    [UseConfig]
    public bool IsEnableBonus { get; set; }

    [UseConfig]
    public List<BonusDrop> BonusDrops { get; set; } = [];

    [UseConfig]
    public float TimeAutoTap { get; set; }
}
