/*
 * Gives each adept a group, with keys ending like "af_0_ad".
 */
namespace Kelm.Game.Data.Remote.Groups;

public sealed class AdeptsGroup() : BaseGroupDescription("adept", prefixField: "af", prefixArray: "ad");
