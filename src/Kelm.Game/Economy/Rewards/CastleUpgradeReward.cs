using Kelm.Game.Data.Records;
using Kelm.Game.Data.Rewards;

namespace Kelm.Game.Economy.Rewards;

/// <summary>Free levels for the selected island's building.</summary>
public sealed class CastleUpgradeReward(IDarkEntityData data) : RewardEntity(data)
{
    // It always reads "1", so a second one has to be seen as an entry of its own.
    public override bool IsStackable => false;

    public override void Make(BigInteger amount)
    {
        for (var i = 0; i < amount; i++)
            Player.SelectBuilding.FastUpgrade();
    }

    public override bool IsMultiplyReward() => false;

    public override int IndexIcon() => Player.SelectBuilding.IndexFullOrder;

    public override TypePointReward GetTypePoint() => TypePointReward.Castle;

    public override string Description() => Localized("ITEM_UPGRADE");

    public override string Format(BigInteger valueToFormat, int indexFormat) => "1";
}
