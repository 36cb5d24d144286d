using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Settings;

/// <summary>The stored settings of rewarded advertisements.</summary>
public sealed class AdsData : DefaultEntityData, IAdsEntityData
{
    public int CountShowToChest { get; set; }
}
