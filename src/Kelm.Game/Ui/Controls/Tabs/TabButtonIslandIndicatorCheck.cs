/*
 * Watches two signals of each building listed at the start, and lights the dot when a displayed
 * building other than the selected one is at capacity.
 */
using Kelm.Game.Economy.Buildings;

namespace Kelm.Game.Ui.Controls.Tabs;

/// <summary>Another island than the selected one has a full storage.</summary>
public sealed class TabButtonIslandIndicatorCheck : TabButtonIndicatorCheck
{
    protected override void WatchSources()
    {
        foreach (var building in Player.GetList<Building>())
        {
            // The handlers of this signal take two arguments, so a lambda drops them before
            // reporting.
            Watch(building.onStorageFullOrEmpty, (_, _) => Report());
            Watch(building.onBuildComplete);
        }
    }

    protected override bool Evaluate() =>
        Player.GetDisplayedBuildings().Any(building => building != Player.SelectBuilding && building.IsMaxCapacity);
}
