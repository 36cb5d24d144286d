/*
 * Stores the caves of one location: their limit, restore value and upgrade levels.
 */
using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Levels;
using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Islands;

/// <summary>The stored definition of one island's caves.</summary>
public sealed class CellData : DefaultEntityData, ICellData
{
    public int IdCell { get; set; }

    /// <summary>
    /// The mark also binds the remote twin's member of the same name, because MemberRules reads
    /// marks from the stored type.
    /// </summary>
    [Positive]
    public int MaxValue { get; set; }

    public int LevelValueToMoveProgressUpper { get; set; }

    public LocationObjectId LocationObject { get; set; }

    public ResourceRestoreValue RestoreValue { get; set; }

    public UpgradeData<UpgradeCellParam> Upgrade { get; set; } = new();

    IUpgradable IUpgradableEntityData.Upgrade => Upgrade;
}
