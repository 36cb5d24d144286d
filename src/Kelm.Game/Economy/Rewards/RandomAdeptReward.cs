/*
 * Adds a free adept at the level that RandomLevelReward drew, or hands over to a fallback when the
 * selected island has its full number of adepts.
 */
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Rewards;

namespace Kelm.Game.Economy.Rewards;

/// <summary>A free adept of a drawn level on the selected island.</summary>
public sealed class RandomAdeptReward(IDarkEntityData data) : RandomLevelReward(data)
{
    public override void Make(BigInteger amount) => Player.SelectBuilding.AddAdept(isFreeAdd: true, (int)amount);

    /// <summary>
    /// No index is passed, so the first fallback is used whatever level was drawn.
    /// </summary>
    public override bool TryGetFallBack(out RewardEntity rewardFallback) =>
        FallBackIf(Player.SelectBuilding.IsMaxAdeptCount, out rewardFallback);

    public override int IndexIcon() => DrawnStep;

    public override TypePointReward GetTypePoint() => TypePointReward.Adept;

    public override string Description() => Localized("ITEM_ADEPT");
}
