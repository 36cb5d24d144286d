/*
 * Puts the begin values in one group, keys ending in "be".
 */
namespace Kelm.Game.Data.Remote.Groups;

public sealed class BeginValuesGroup() : BaseGroupDescription("begin_values", prefixField: "be");
