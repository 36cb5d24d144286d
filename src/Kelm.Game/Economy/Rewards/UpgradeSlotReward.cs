/*
 * Raises the lowest cave of the selected island, but no higher than the highest cave stood when
 * the reward was prepared. PrepareCommit chooses the cell and the cap and tells the board its
 * position; Make then works on what was stored. CommitReward does not call PrepareCommit, so the
 * caller must do so first, or Make finds no cell or an earlier one.
 */
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Rewards;
using Kelm.Game.Merge.Model;

namespace Kelm.Game.Economy.Rewards;

/// <summary>Level-ups for the lowest cave of the selected island, never past the highest one.</summary>
public sealed class UpgradeSlotReward(IDarkEntityData data) : RewardEntity(data)
{
    private CellModel? cellModel;
    private int maxValLevel;

    public override void PrepareCommit()
    {
        var board = Player.SelectBuilding.CaveMergeWorker;
        cellModel = board.ModelsMerge.MinBy(cell => cell.LevelUpgrade);
        maxValLevel = cellModel is null ? -1 : board.ModelsMerge.Max(cell => cell.LevelUpgrade);
        if (cellModel is not null)
            board.PositionUpgradeSlot = cellModel.PositionInContainer;
    }

    public override void Make(BigInteger amount)
    {
        // With levels 2, 5 and 7 and an amount of 10, a cell that climbs one level at a time stops
        // at 7 after five; when all caves are level, nothing happens.
        for (var i = 0; i < amount && cellModel is not null && cellModel.LevelUpgrade < maxValLevel; i++)
            cellModel.UpgradeLevel();
    }

    public override int IndexIcon() => Player.SelectBuilding.IndexFullOrder;

    public override TypePointReward GetTypePoint() => TypePointReward.SlotUpgrade;

    public override string Description() => Localized("ITEM_UPGRADE");

    public override string Format(BigInteger valueToFormat, int indexFormat) => Units.Level(valueToFormat);
}
