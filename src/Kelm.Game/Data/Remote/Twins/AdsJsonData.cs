using Kelm.Game.Data.Settings;

namespace Kelm.Game.Data.Remote.Twins;

/// <summary>The remote twin of <see cref="AdsData"/>.</summary>
public sealed class AdsJsonData : BaseJsonValue, IAdsEntityData
{
    public int Id { get; set; }

    public string NameEntity { get; set; } = "";

    public string LocalizedKeyName { get; set; } = "";

    [UseConfig]
    public int CountShowToChest { get; set; }
}
