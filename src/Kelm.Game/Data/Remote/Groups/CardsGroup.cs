/*
 * Gives each card a group, with keys ending like "0_car".
 */
namespace Kelm.Game.Data.Remote.Groups;

public sealed class CardsGroup() : BaseGroupDescription("card", prefixArray: "car");
