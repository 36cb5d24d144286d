/*
 * Carries one cell's values; its upgrade data and restore value can be replaced remotely.
 */
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Levels;
using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Remote.Twins;

/// <summary>The remote twin of <see cref="CellData"/>.</summary>
public sealed class CellJsonData : BaseEntityJsonValue, ICellData
{
    /// <summary>
    /// The limits and ids down to LevelValueToMoveProgressUpper are unmarked and stay as stored.
    /// </summary>
    public int MaxValue { get; set; }

    public int IdCell { get; set; }

    public int LevelValueToMoveProgressUpper { get; set; }

    [UseConfig]
    public UpgradeData<UpgradeCellParam> Upgrade { get; set; } = new();

    [UseConfig]
    public ResourceRestoreValue RestoreValue { get; set; }

    public LocationObjectId LocationObject { get; set; }

    /// <summary>
    /// Exposes the typed data through the general interface.
    /// </summary>
    IUpgradable IUpgradableEntityData.Upgrade => Upgrade;
}
