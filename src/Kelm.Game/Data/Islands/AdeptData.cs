/*
 * Stores the upgrade levels of the adepts at one location.
 */
using Kelm.Game.Data.Levels;
using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Islands;

/// <summary>The stored definition of one island's adepts.</summary>
public sealed class AdeptData : DefaultEntityData, IAdeptData
{
    public LocationObjectId ForLocationObject { get; set; }

    public UpgradeData<UpgradeAdeptParam> Upgrade { get; set; } = new();

    /// <summary>
    /// Hands out the same object under its general type, so both views share changes.
    /// </summary>
    IUpgradable IUpgradableEntityData.Upgrade => Upgrade;
}
