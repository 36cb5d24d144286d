using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Rewards;

namespace Kelm.Game.Economy.Rewards;

/// <summary>A free adept of a set level on the selected island.</summary>
public sealed class AdeptReward(IDarkEntityData data) : RewardEntity(data)
{
    public override bool IsStackable => false;

    public override void Make(BigInteger amount) => Player.SelectBuilding.AddAdept(isFreeAdd: true, (int)amount);

    public override void AddValue(BigInteger addValue)
    {
        // The amount is a level, and levels do not add up.
    }

    public override bool IsMultiplyReward() => false;

    public override bool CheckEqualReward(RewardEntity? anotherReward) =>
        anotherReward is AdeptReward other && CheckEqualValues(other);

    public override bool TryGetFallBack(out RewardEntity rewardFallback) =>
        FallBackIf(Player.SelectBuilding.IsMaxAdeptCount, out rewardFallback);

    public override TypePointReward GetTypePoint() => TypePointReward.Adept;

    public override string Description() => Localized("ITEM_ADEPT");

    public override string Format(BigInteger valueToFormat, int indexFormat) => Units.Level(valueToFormat + 1);
}
