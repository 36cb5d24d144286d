/*
 * Waits a frame, then sets the player's location to the one that follows in the descriptor; on the
 * last map it stays as it is.
 */
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Travel;

/// <summary>Moves the player on to the next map, if there is one.</summary>
public sealed class ChangeLocationStepGraph : PlainStep
{
    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param)
    {
        yield return Wait.Frame;
        // Read after the wait, so the step goes by the location current at that moment.
        var (game, maps) = (kelmPlayer.MainGameEntity, data.LocationDescriptor);
        if (maps.IsNextLocation(game.LocationType))
            game.SetLocation(maps.GetNextLocation(game.LocationType).LocationId);
    }

    public override void StepEnd(TutorialController controller, TutorialParamDefault param) => controller.BlockInput(false);
}
