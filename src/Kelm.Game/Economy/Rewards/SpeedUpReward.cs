/*
 * Grants its amount as seconds of the speed booster through BoosterTime; no calculation is
 * overridden, so the number shown as a time is the very number granted.
 */
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Rewards;

namespace Kelm.Game.Economy.Rewards;

/// <summary>Seconds of the speed booster.</summary>
public sealed class SpeedUpReward(IDarkEntityData data) : RewardEntity(data)
{
    public override void Make(BigInteger amount) => BoosterTime.Grant(Player, TypeBooster.SpeedUp, (int)amount);

    public override TypePointReward GetTypePoint() => TypePointReward.SpeedUp;

    public override string Format(BigInteger valueToFormat, int indexFormat) => P.Get.FormatTimePoint((long)valueToFormat);
}
