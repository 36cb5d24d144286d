/*
 * Gives each pack a group, with keys ending like "0_pak".
 */
namespace Kelm.Game.Data.Remote.Groups;

public sealed class PackGroup() : BaseGroupDescription("pack", prefixArray: "pak");
