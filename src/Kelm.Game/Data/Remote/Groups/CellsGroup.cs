/*
 * Gives each cell a group, with keys ending like "0_c".
 */
namespace Kelm.Game.Data.Remote.Groups;

public sealed class CellsGroup() : BaseGroupDescription("cell", prefixArray: "c");
