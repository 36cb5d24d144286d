/*
 * Puts the castle event in one group, keys ending in "ca".
 */
namespace Kelm.Game.Data.Remote.Groups;

public sealed class CastleEventGroup() : BaseGroupDescription("castle_2_event", prefixField: "ca");
