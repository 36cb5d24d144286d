/*
 * Opens the shop on a click. If a location is selected with no object selected in it, the current
 * island is opened first. The location manager must be injected before a click arrives.
 */
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Ui.Controls.Buttons;

/// <summary>A click on its node opens the shop, over the current island.</summary>
public sealed class ScreenSelectShopButton : Component, IClickTarget
{
    private LocationManager locationManager = null!;

    [Inject]
    public void Construct(LocationManager locationManager) => this.locationManager = locationManager;

    public void OnPointerClick(Pointer pointer)
    {
        if (locationManager.SelectLocation is { SelectObject: null })
            locationManager.OpenCurrentIsland();
        ScreenHelper.ShowScreen(ScreenIdentificator.Shop, new TabScreenParam());
    }
}
