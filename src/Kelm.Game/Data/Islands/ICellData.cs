/*
 * Adds the cave-only values to what IModelMergeData shares between both merge boards.
 */
using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Islands;

/// <summary>The caves of one island.</summary>
public interface ICellData : IModelMergeData, IUpgradableEntityData, IBaseJsonValueInterface
{
    int LevelValueToMoveProgressUpper { get; }
    ResourceRestoreValue RestoreValue { get; }
}
