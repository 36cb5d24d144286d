/*
 * Puts the offline record in one group, keys ending in "off".
 */
namespace Kelm.Game.Data.Remote.Groups;

public sealed class OfflineGroup() : BaseGroupDescription("offline", prefixField: "off");
