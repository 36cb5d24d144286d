using Kelm.Game.Data.Records;
using Kelm.Game.Data.Rewards;

namespace Kelm.Game.Economy.Rewards;

/// <summary>A currency amount that is drawn from a range, or worked out from seconds of income.</summary>
public sealed class RandomCurrencyReward(IDarkEntityData data) : CurrencyReward(data)
{
    private int endCount;
    private bool isCalc;

    public List<int> RangeArray => [(int)value, endCount];

    public override void InjectData(IDarkEntityData data)
    {
        base.InjectData(data);
        if (data is not IRandomCurrency random)
            return;

        endCount = random.EndCount;
        isCalc = random.IsCalc;
    }

    public override void RewriteValue(RewriteLine rewriteLine)
    {
        base.RewriteValue(rewriteLine);
        endCount = rewriteLine.SecondValue;
    }

    // Seconds and coins cannot be summed.
    public override bool CheckEqualReward(RewardEntity? anotherReward) =>
        base.CheckEqualReward(anotherReward) && anotherReward is RandomCurrencyReward other && other.isCalc == isCalc;

    public override BigInteger CalculateValue(BigInteger amount) =>
        isCalc ? Player.CalcAllOfflineForTime((int)amount) : DrawUpTo(amount, endCount);
}
