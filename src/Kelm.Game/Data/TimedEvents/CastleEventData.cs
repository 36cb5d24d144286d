using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Remote.Converters;
using Kelm.Game.Data.Rewards;

namespace Kelm.Game.Data.TimedEvents;

/// <summary>The stored definition of the castle event.</summary>
public sealed class CastleEventData : DefaultEventData, ICastleEventData
{
    [Link<ChestData>]
    public int EmptyChestId { get; set; }

    public int AddPerUpgradeBuilding { get; set; }

    [Means(Meaning.Factor)]
    public float FactorPriceContinue { get; set; }

    public int PriceContinue { get; set; }

    /// <summary>The stage at which the first run meets the frog; negative for none.</summary>
    public int FirstLoseStage { get; set; }

    [ConvertValue(typeof(ConvertCastleStageModel))]
    public List<StageCastle> Stages { get; set; } = [];

    List<StageCastleJson> ICastleEventData.Stages => Stages.ConvertAll(stage => new StageCastleJson(
        Plain(stage.Barrel1), Plain(stage.Barrel2), Plain(stage.Barrel3), stage.ChanceFrog, stage.TypeBarrel));

    private static ChanceCastleChestJson Plain(ChanceCastleChest barrel) => new(barrel.RewardId, barrel.Chance);
}
