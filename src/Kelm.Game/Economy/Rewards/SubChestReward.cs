using Kelm.Game.Data.Records;
using Kelm.Game.Data.Rewards;
using Kelm.Game.Economy.Chests;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Economy.Rewards;

/// <summary>A chest inside a chest. The amount is the inner chest's id.</summary>
public sealed class SubChestReward(IDarkEntityData data) : RewardEntity(data)
{
    public override bool IsStackable => false;

    public Chest InnerChest => FindChest(value);

    public override void Make(BigInteger amount)
    {
        var chest = FindChest(amount);
        chest.Promise();
        ScreenHelper.ShowScreen(ScreenIdentificator.ChestScreen, chest, null, true);
    }

    public override void AddValue(BigInteger addValue)
    {
        // The amount is an id, and ids do not add up.
    }

    public override bool IsMultiplyReward() => false;

    public override bool CheckEqualReward(RewardEntity? anotherReward) =>
        anotherReward is SubChestReward other && CheckEqualValues(other);

    public override TypePointReward GetTypePoint() => TypePointReward.Chest;

    // An amount that is being counted up is no chest's id.
    public override string Format(BigInteger valueToFormat, int indexFormat) => Localized(InnerChest.LocalizedKeyName);

    private Chest FindChest(BigInteger chestId) => Chest.Require(Player, (int)chestId);
}
