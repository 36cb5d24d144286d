using Kelm.Game.Data.Records;
using Kelm.Game.Data.Rewards;

namespace Kelm.Game.Economy.Rewards;

/// <summary>A free adept of a drawn level on the selected island.</summary>
public sealed class RandomAdeptReward(IDarkEntityData data) : RandomLevelReward(data)
{
    public override void Make(BigInteger amount) => Player.SelectBuilding.AddAdept(true, (int)amount, null);

    public override bool TryGetFallBack(out RewardEntity rewardFallback)
    {
        var isFull = Player.SelectBuilding.IsMaxAdeptCount;
        rewardFallback = isFull ? Fallback(0) : this;
        return isFull;
    }

    public override int IndexIcon() => DrawnStep;

    public override TypePointReward GetTypePoint() => TypePointReward.Adept;

    public override string Description() => Localized("ITEM_ADEPT");
}
