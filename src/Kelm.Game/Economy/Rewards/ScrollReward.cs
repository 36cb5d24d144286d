/*
 * Draws a number of scrolls and adds them to the pack that idPack points to. The range runs from
 * the base value to endCount, both of which a rewrite line can replace. RewardEntity keeps the
 * calculated number, which Make passes on to the pack.
 */
using System.Globalization;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Rewards;
using Kelm.Game.Economy.Cards;

namespace Kelm.Game.Economy.Rewards;

/// <summary>A drawn number of scrolls towards the next opening of one card pack.</summary>
public sealed class ScrollReward(IDarkEntityData data) : RewardEntity(data)
{
    private int idPack;
    private int endCount;

    public PackCard Pack => Player.GetDarkEntityById<PackCard>(idPack)
        ?? throw new InvalidOperationException($"The pack {idPack} of reward {GetTrueId()} is not in play");

    public override void InjectData(IDarkEntityData data)
    {
        base.InjectData(data);
        if (data is not IScrollReward scrolls)
            return;

        idPack = scrolls.IdPack;
        endCount = scrolls.EndCount;
    }

    public override void RewriteValue(RewriteLine rewriteLine)
    {
        base.RewriteValue(rewriteLine);
        endCount = rewriteLine.SecondValue;
    }

    /// <summary>
    /// Equal ends mean a fixed number, so what was added counts in full without a draw. Otherwise
    /// both ends move up: value 2, endCount 5 and 3 added give 5 to 8.
    /// </summary>
    public override BigInteger CalculateValue(BigInteger amount) => value == endCount ? amount : DrawUpTo(amount, endCount);

    public override void Make(BigInteger amount) => Pack.AddScrolls((int)amount);

    /// <summary>
    /// Only the pack counts, so rewards with different ranges for it are equal.
    /// </summary>
    public override bool CheckEqualReward(RewardEntity? anotherReward) =>
        anotherReward is ScrollReward other && other.idPack == idPack;

    public override TypePointReward GetTypePoint() => TypePointReward.Cards;

    public override string Description() =>
        string.Format(CultureInfo.InvariantCulture, Localized("SCROLLS_DESCRIPTION"), Pack.Rank + 1);

    public override string Format(BigInteger valueToFormat, int indexFormat) =>
        indexFormat == 0 ? $"{valueToFormat}" : $"{value}-{endCount}";
}
