/*
 * Stores the rewrites in their own line types and converts them to the shared ones when read
 * through IRewardRewriterData.
 */
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Remote.Converters;

namespace Kelm.Game.Data.Rewards;

/// <summary>The stored reward rewrites.</summary>
public sealed class RewriteData : DefaultEntityData, IRewardRewriterData
{
    [ConvertValue(typeof(ConvertEntityArray<RewardLineOneConvert, RewriteLineData>))]
    public List<RewriteLineData> Rewrites { get; set; } = [];

    [ConvertValue(typeof(ConvertEntityArray<ChestRewriteConvert, ChestRewriteLineData>))]
    public List<ChestRewriteLineData> RewritesChests { get; set; } = [];

    /// <summary>
    /// Builds a new list on each read, so adding to the result does not change the stored lines.
    /// </summary>
    List<RewriteLine> IRewardRewriterData.Rewrites =>
        Rewrites.ConvertAll(line => new RewriteLine(line.IDReward, line.Value, line.SecondValue));

    /// <summary>
    /// Copies the inner reward ids too, because sharing that list would let a reader change the
    /// stored chest line.
    /// </summary>
    List<ChestRewriteLine> IRewardRewriterData.RewritesChests =>
        RewritesChests.ConvertAll(line => new ChestRewriteLine(line.ChestId, [.. line.Rewards]));
}
