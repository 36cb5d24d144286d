/*
 * Carries one adept's values, of which Upgrade can be replaced remotely while ForLocationObject
 * stays as stored.
 */
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Levels;
using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Remote.Twins;

/// <summary>The remote twin of <see cref="AdeptData"/>.</summary>
public sealed class AdeptJsonData : BaseEntityJsonValue, IAdeptData, IFormatConfigOther
{
    [UseConfig]
    public UpgradeData<UpgradeAdeptParam> Upgrade { get; set; } = new();

    public LocationObjectId ForLocationObject { get; set; }

    /// <summary>
    /// Explicit, so the lookup by name finds only the typed property above.
    /// </summary>
    IUpgradable IUpgradableEntityData.Upgrade => Upgrade;

    public object GetOtherFormatValue() => ForLocationObject.ToString();
}
