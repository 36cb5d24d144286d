/*
 * Puts the shop record in one group, keys ending in "shp".
 */
namespace Kelm.Game.Data.Remote.Groups;

public sealed class ShopGroup() : BaseGroupDescription("shop", prefixField: "shp");
