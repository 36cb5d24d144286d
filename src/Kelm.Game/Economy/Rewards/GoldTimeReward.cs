/*
 * Treats its amount as seconds: CalculateValue turns them into the gold of all islands, and
 * RewardEntity keeps that result for Format and Make.
 */
using Kelm.Game.Core.Numbers;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Rewards;

namespace Kelm.Game.Economy.Rewards;

/// <summary>The gold that all islands earn in a number of seconds.</summary>
public sealed class GoldTimeReward(IDarkEntityData data) : RewardEntity(data)
{
    public override BigInteger CalculateValue(BigInteger amount) => Player.CalcAllOfflineForTime((int)amount);

    /// <summary>
    /// The amount arrives here already converted to gold, so it is added as it is.
    /// </summary>
    public override void Make(BigInteger amount) => Player.Add(amount, CurrencyType.Gold);

    public override TypePointReward GetTypePoint() => TypePointReward.Gold;

    public override string Description() => Localized("ITEM_GOLD");

    public override string Format(BigInteger valueToFormat, int indexFormat) => FormatDigits.Format(valueToFormat);
}
