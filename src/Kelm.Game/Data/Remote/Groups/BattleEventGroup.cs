/*
 * Puts the battle event in one group, keys ending in "bat".
 */
namespace Kelm.Game.Data.Remote.Groups;

public sealed class BattleEventGroup() : BaseGroupDescription("battle_event", prefixField: "bat");
