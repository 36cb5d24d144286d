/*
 * Puts the fortune record in one group, keys ending in "fort".
 */
namespace Kelm.Game.Data.Remote.Groups;

public sealed class FortuneGroup() : BaseGroupDescription("fortune", prefixField: "fort");
