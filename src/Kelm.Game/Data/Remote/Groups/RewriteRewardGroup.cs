/*
 * Puts the reward rewriter in one group, keys ending in "rerew".
 */
namespace Kelm.Game.Data.Remote.Groups;

public sealed class RewriteRewardGroup() : BaseGroupDescription("rewrite_reward", prefixField: "rerew");
