/*
 * Gives the castle event its stages in plain form, with the prices for continuing and the empty
 * chest's id.
 */
namespace Kelm.Game.Data.TimedEvents;

/// <summary>The castle event.</summary>
public interface ICastleEventData : IGameEvent
{
    int EmptyChestId { get; }
    int FirstLoseStage { get; }
    float FactorPriceContinue { get; }
    int AddPerUpgradeBuilding { get; }
    int PriceContinue { get; }
    List<StageCastleJson> Stages { get; }
}
