/*
 * Draws a level between the amount and endLevel and keeps it, so that the level shown is the one
 * credited. CalculateValue makes the draw and notes where the range began; RewardEntity stores the
 * result, and derived classes read its place in the range through DrawnStep. The end of the range
 * comes from the definition, a rewrite line or a copied reward.
 */
using Kelm.Game.Core.Entities;
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Rewards;

namespace Kelm.Game.Economy.Rewards;

/// <summary>A piece whose level is drawn from a range, once, and then stays until it is credited.</summary>
public abstract class RandomLevelReward(IDarkEntityData data) : RewardEntity(data)
{
    private int endLevel;
    private int startLevel;

    public override bool IsStackable => false;

    protected override bool KeepsDraw => true;

    /// <summary>The drawn level's place in the range.</summary>
    protected int DrawnStep
    {
        get
        {
            // Preparing sets both the drawn level and startLevel, so it comes before the
            // subtraction. With a range of 3 to 5 and 2 added, the draw runs from 5 to 7, and a
            // drawn 6 gives step 1.
            EnsurePrepared();
            return (int)prepareCalculatedValue - startLevel;
        }
    }

    public override void InjectData(IDarkEntityData data)
    {
        base.InjectData(data);
        if (data is IRandomLevel random)
            endLevel = random.EndLevel;
    }

    public override void CopyParamEntity(DarkEntity copyEntity)
    {
        base.CopyParamEntity(copyEntity);
        if (copyEntity is RandomLevelReward copy)
            copy.endLevel = endLevel;
    }

    public override void RewriteValue(RewriteLine rewriteLine)
    {
        base.RewriteValue(rewriteLine);
        endLevel = rewriteLine.SecondValue;
    }

    public override BigInteger CalculateValue(BigInteger amount)
    {
        startLevel = (int)amount;
        return DrawUpTo(amount, endLevel);
    }

    public override bool CheckEqualReward(RewardEntity? anotherReward) =>
        base.CheckEqualReward(anotherReward)
        && anotherReward is RandomLevelReward other
        && other.endLevel + other.startLevel == endLevel + startLevel;

    public override string Format(BigInteger valueToFormat, int indexFormat) => Units.TightLevel(valueToFormat + 1);
}
