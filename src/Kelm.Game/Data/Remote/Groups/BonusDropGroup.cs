/*
 * Puts the bonus drop in one group, keys ending in "bon".
 */
namespace Kelm.Game.Data.Remote.Groups;

public sealed class BonusDropGroup() : BaseGroupDescription("bonus_drop", prefixField: "bon");
