/*
 * Gives the jump event its random bounds, its coins per merge and its reward points.
 */
namespace Kelm.Game.Data.TimedEvents;

/// <summary>The jump event.</summary>
public interface IJumpEntityData : IGameEvent
{
    int MinRandomValue { get; }
    int MaxRandomValue { get; }
    int EmptyChestId { get; }
    int SilverCoinsPerMerge { get; }
    List<JumpRewardJsonPoint> Points { get; }
}
