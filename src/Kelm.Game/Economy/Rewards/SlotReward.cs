/*
 * Places a cave of a set level on the selected island. When the board is full, the first fallback
 * takes its place. CaveGrant raises the level to the board's current spawn level at least, both
 * for showing and for placing.
 */
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Rewards;
using Kelm.Game.Merge.Model;

namespace Kelm.Game.Economy.Rewards;

/// <summary>A free cave of a set level on the selected island.</summary>
public sealed class SlotReward(IDarkEntityData data) : RewardEntity(data)
{
    public override bool IsStackable => false;

    private CaveMergeWorker Board => Player.SelectBuilding.CaveMergeWorker;

    public int ConvertToTrueLevel(BigInteger level) => CaveGrant.TrueLevel(Board, level);

    public override void Make(BigInteger amount) => CaveGrant.Place(Board, amount);

    public override void AddValue(BigInteger addValue)
    {
        // The amount is a level, and levels do not add up.
    }

    public override bool IsMultiplyReward() => false;

    public override bool CheckEqualReward(RewardEntity? anotherReward) =>
        anotherReward is SlotReward other && CheckEqualValues(other);

    public override bool TryGetFallBack(out RewardEntity rewardFallback)
    {
        // Checked before the board, so a reward without fallbacks throws even while there is room.
        CheckFallbacks();
        return FallBackIf(CaveGrant.IsFull(Board), out rewardFallback);
    }

    public override int IndexIcon() => Player.SelectBuilding.IndexFullOrder;

    public override TypePointReward GetTypePoint() => TypePointReward.Slot;

    public override string Description() => Localized("ITEM_SLOT");

    /// <summary>
    /// With value 2 and a spawn level of 4, level 4 is used and 5 is shown.
    /// </summary>
    public override string Format(BigInteger valueToFormat, int indexFormat) =>
        Units.Level(ConvertToTrueLevel(valueToFormat) + 1);
}
