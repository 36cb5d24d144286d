using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Rewards;
using Kelm.Game.Merge.Model;

namespace Kelm.Game.Economy.Rewards;

/// <summary>A free cave of a drawn level on the selected island. It has one fallback for each level of its range.</summary>
public sealed class RandomSlotReward(IDarkEntityData data) : RandomLevelReward(data)
{
    private CaveMergeWorker Board => Player.SelectBuilding.CaveMergeWorker;

    public int ConvertToTrueLevel(BigInteger level) => CaveGrant.TrueLevel(Board, level);

    public override void Make(BigInteger amount) => CaveGrant.Place(Board, amount);

    public override bool TryGetFallBack(out RewardEntity rewardFallback)
    {
        CheckFallbacks();
        return FallBackIf(CaveGrant.IsFull(Board), out rewardFallback, DrawnStep);
    }

    public override TypePointReward GetTypePoint() => TypePointReward.Slot;

    public override string Description() => Localized("ITEM_SLOT");

    public override string Format(BigInteger valueToFormat, int indexFormat) =>
        Units.TightLevel(ConvertToTrueLevel(valueToFormat) + 1);
}
