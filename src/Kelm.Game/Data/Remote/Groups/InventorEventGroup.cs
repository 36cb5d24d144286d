/*
 * Puts the inventor event in one group, keys ending in "inv".
 */
namespace Kelm.Game.Data.Remote.Groups;

public sealed class InventorEventGroup() : BaseGroupDescription("inventor_event", prefixField: "inv");
