/*
 * Looks up replacement amounts by reward id and replacement contents by chest id. The lines come
 * from the definition; without them both lists stay empty and nothing is changed.
 * RewardEntity.SetPlayer asks for a line and applies it through RewriteValue, so this entity only
 * answers and alters no reward itself.
 */
using Kelm.Game.Core.Entities;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Rewards;
using Kelm.Game.Economy.Chests;

namespace Kelm.Game.Economy.Rewards;

/// <summary>Changes the amounts of chosen rewards and the contents of chosen chests without touching their definitions.</summary>
public sealed class RewardRewriter(IDarkEntityData data) : DarkEntity(data)
{
    private IReadOnlyList<RewriteLine> rewrites = [];
    private IReadOnlyList<ChestRewriteLine> rewritesChest = [];

    public override void InjectData(IDarkEntityData data)
    {
        base.InjectData(data);
        if (data is not IRewardRewriterData rewriter)
            return;

        rewrites = rewriter.Rewrites;
        rewritesChest = rewriter.RewritesChests;
    }

    public RewriteLine? GetRewriteLine(RewardEntity reward) => rewrites.FirstOrDefault(line => line.IdReward == reward.GetId());

    /// <summary>
    /// The first line for the chest wins; null means that there is none.
    /// </summary>
    public IReadOnlyList<int>? GetRewardsForChest(Chest chest) =>
        rewritesChest.FirstOrDefault(line => line.ChestId == chest.GetId())?.Rewards;
}
