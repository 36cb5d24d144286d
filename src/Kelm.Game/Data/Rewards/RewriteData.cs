using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Rewards;

/// <summary>The stored reward rewrites.</summary>
public sealed class RewriteData : DefaultEntityData, IRewardRewriterData
{
    public List<RewriteLineData> Rewrites { get; set; } = [];

    public List<ChestRewriteLineData> RewritesChests { get; set; } = [];

    List<RewriteLine> IRewardRewriterData.Rewrites =>
        Rewrites.ConvertAll(line => new RewriteLine(line.IDReward, line.Value, line.SecondValue));

    List<ChestRewriteLine> IRewardRewriterData.RewritesChests =>
        RewritesChests.ConvertAll(line => new ChestRewriteLine(line.ChestId, [.. line.Rewards]));
}
