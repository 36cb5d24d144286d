/*
 * Puts the ads record in one group, keys ending in "adsf".
 */
namespace Kelm.Game.Data.Remote.Groups;

public sealed class AdsGroup() : BaseGroupDescription("ads", prefixField: "adsf");
