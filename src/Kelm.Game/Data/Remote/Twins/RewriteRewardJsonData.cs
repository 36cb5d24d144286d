/*
 * Carries reward and chest rewrites already in the line types that IRewardRewriterData exposes, so
 * it converts nothing on reading.
 */
using Kelm.Game.Data.Rewards;

namespace Kelm.Game.Data.Remote.Twins;

/// <summary>The remote twin of <see cref="RewriteData"/>.</summary>
public sealed class RewriteRewardJsonData : BaseEntityJsonValue, IRewardRewriterData
{
    [UseConfig]
    public List<RewriteLine> Rewrites { get; set; } = [];

    [UseConfig]
    public List<ChestRewriteLine> RewritesChests { get; set; } = [];
}
