using Kelm.Game.Core.Player;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Locations;
using Kelm.Game.World.Objects;

namespace Kelm.Game.Screens.Voyages;

/// <summary>The steps shared by the ways from one island to the next.</summary>
public static class Voyage
{
    private const float ZoomPatience = 3;

    /// <summary>None on the last island of the game, which counts as its own successor.</summary>
    public static Building? NextIslandOf(KelmPlayer player) =>
        player.NextBuilding == player.CurrentBuilding ? null : player.NextBuilding;

    /// <summary>Closes the island screen, and keeps input locked until the camera is back on the map.</summary>
    public static void LeaveIsland(ScreenRoot root, Action<SelectedLocationRoot> onMap)
    {
        var isOnMap = true;
        root.Tutorial.BlockInput(true);
        if (root.FindScreen(ScreenIdentificator.IslandScreen) is { } screen)
        {
            if (root.LocationManager.SelectLocation?.SelectObject is ZoomLocationObject island)
            {
                isOnMap = false;
                island.onZoomEnd.Add(() => isOnMap = true);
            }

            root.Close(screen);
        }

        root.After(Wait.Until(() => isOnMap, ZoomPatience), () =>
        {
            root.Tutorial.BlockInput(false);
            if (root.LocationManager.SelectLocation?.Root is SelectedLocationRoot map)
                onMap(map);
        });
    }
}
