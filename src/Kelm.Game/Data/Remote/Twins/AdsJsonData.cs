using Kelm.Game.Data.Settings;

namespace Kelm.Game.Data.Remote.Twins;

/// <summary>The remote twin of <see cref="AdsData"/>.</summary>
public sealed class AdsJsonData : BaseEntityJsonValue, IAdsEntityData
{
    [UseConfig]
    public int CountShowToChest { get; set; }
}
