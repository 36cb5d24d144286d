/*
 * Stores the limits and upgrade levels of the tokens at one location, shaped like CellData so that
 * IModelMergeData can serve both boards.
 */
using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Levels;
using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Islands;

/// <summary>The stored definition of one island's adept tokens.</summary>
public sealed class AdeptMergeData : DefaultEntityData, IAdeptMergeData
{
    public LocationObjectId LocationObject { get; set; }

    /// <summary>
    /// Zero or less is reported by the member check.
    /// </summary>
    [Positive]
    public int MaxValue { get; set; }

    public int IdCell { get; set; }

    public UpgradeData<UpgradeAdeptMergeParam> Upgrade { get; set; } = new();

    IUpgradable IUpgradableEntityData.Upgrade => Upgrade;
}
