/*
 * Gives each production booster a group, keys ending like "0_pr".
 */
namespace Kelm.Game.Data.Remote.Groups;

public sealed class ProductionGroup() : BaseGroupDescription("speed_up", prefixArray: "pr");
