/*
 * Adds the artifact event's own values to the shared event twin.
 */
using Kelm.Game.Data.TimedEvents;

namespace Kelm.Game.Data.Remote.Twins;

/// <summary>The remote twin of <see cref="ArtifactEventData"/>.</summary>
public sealed class ArtifactEventJsonData : BaseEventJsonData, IArtifactEventData
{
    /// <summary>
    /// A remote value is JSON for the whole list; stages are not merged.
    /// </summary>
    [UseConfig]
    public List<StageArtifactJson> Stages { get; set; } = [];

    public int EmptyChest { get; set; }

    [UseConfig]
    public int AddPerBuyResource { get; set; }

    /// <summary>
    /// Unmarked, so it stays as stored.
    /// </summary>
    public int FirstRunShovels { get; set; }
}
