/*
 * Puts the jump event in one group, keys ending in "ju".
 */
namespace Kelm.Game.Data.Remote.Groups;

public sealed class JumpEventGroup() : BaseGroupDescription("jump_2_event", prefixField: "ju");
