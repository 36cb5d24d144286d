/*
 * Puts the service record in one group, keys ending in "ser".
 */
namespace Kelm.Game.Data.Remote.Groups;

public sealed class ServiceGroup() : BaseGroupDescription("service_param", prefixField: "ser");
