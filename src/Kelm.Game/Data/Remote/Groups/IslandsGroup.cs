/*
 * Gives each island a group, with keys ending like "0_i".
 */
namespace Kelm.Game.Data.Remote.Groups;

public sealed class IslandsGroup() : BaseGroupDescription("island", prefixArray: "i");
