/*
 * Shows the big preview of the player's NextBuilding on the icon that PreOpenChestScreen flies.
 */
using Kelm.Game.Data.Pictures;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.PreOpen;

/// <summary>Carries the picture of the next island.</summary>
[Screen(ScreenIdentificator.PreOpenIslandScreen)]
public sealed class PreOpenIslandScreen() : PreOpenChestScreen(ScreenIdentificator.PreOpenIslandScreen)
{
    protected override void InitScreen()
    {
        base.InitScreen();
        // Runs after the base so that the preview replaces the art set by PlaceIcon; without a
        // preview that art stays.
        if (data.GetResourceOfEntity<string>(player.NextBuilding.GetId(), ModelResourceType.BigIslandPreview) is { } island)
            icon.Art = island;
    }
}
