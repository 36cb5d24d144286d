/*
 * Stores the artifact dig on top of the schedule and advertisement settings of DefaultEventData,
 * and converts its stages for readers of IArtifactEventData.
 */
using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Remote.Converters;
using Kelm.Game.Data.Rewards;

namespace Kelm.Game.Data.TimedEvents;

/// <summary>The stored definition of the artifact dig.</summary>
public sealed class ArtifactEventData : DefaultEventData, IArtifactEventData
{
    [Link<ChestData>]
    public int EmptyChest { get; set; }

    public int AddPerBuyResource { get; set; }

    [Positive]
    public int FirstRunShovels { get; set; }

    [ConvertValue(typeof(ConvertArtifactStage))]
    public List<StageArtifact> Stages { get; set; } = [];

    /// <summary>
    /// Each read builds new stages with copied reward lists, so changes to those lists do not reach
    /// the stored definition.
    /// </summary>
    List<StageArtifactJson> IArtifactEventData.Stages =>
        Stages.ConvertAll(stage => new StageArtifactJson(stage.CountTap, [.. stage.RewardItems], [.. stage.MedallionReward]));
}
