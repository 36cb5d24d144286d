/*
 * Puts the artifact event in one group, keys ending in "ar".
 */
namespace Kelm.Game.Data.Remote.Groups;

public sealed class ArtifactEventGroup() : BaseGroupDescription("artifact_2_event", prefixField: "ar");
