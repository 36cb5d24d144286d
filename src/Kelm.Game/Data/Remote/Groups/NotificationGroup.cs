/*
 * Puts the notification record in one group, keys ending in "not".
 */
namespace Kelm.Game.Data.Remote.Groups;

public sealed class NotificationGroup() : BaseGroupDescription("notification", prefixField: "not");
