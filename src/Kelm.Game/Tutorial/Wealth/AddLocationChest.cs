/*
 * StepStart finds the chest through the ChestRewardId of the player's current map, and Apply opens
 * and shows it.
 */
using Kelm.Game.Economy.Chests;
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Tutorial.Wealth;

/// <summary>Opens the chest that the current map pays, without waiting for its screen.</summary>
public sealed class AddLocationChest : InstantStep
{
    private Chest? chest;

    public override bool StepStart(TutorialController controller, TutorialParamDefault param)
    {
        var map = data.LocationDescriptor.GetLocationData(kelmPlayer.MainGameEntity.LocationType);
        // A missing chest ends the start before the input is locked; Apply relies on this check.
        if ((chest = kelmPlayer.GetDarkEntityById<Chest>(map.ChestRewardId)) is null)
            return false;
        controller.BlockInput(true);
        return true;
    }

    public override void StepEnd(TutorialController controller, TutorialParamDefault param) => controller.BlockInput(false);

    protected override void Apply(TutorialController controller)
    {
        chest!.SetOpenState();
        chest.Promise();
        screenRoot.Audio.PlayReward(chest.IsFastOpen);
        // No callback is passed, unlike in AddChestStepGraph, so StepEnd may unlock the input
        // while the screen is still open.
        ScreenHelper.ShowScreen(ScreenIdentificator.ChestScreen, chest);
    }
}
