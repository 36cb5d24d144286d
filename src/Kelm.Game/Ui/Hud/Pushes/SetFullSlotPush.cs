/*
 * Watches for islands whose caves are all empty and offers the one with the greatest full
 * capacity. Finished work and the selection of an island on the main map both lead to
 * CompleteAdeptWork, which checks the screen, the pause between shows and the current selection.
 * ProcessShowBuilding then starts the banner and remembers the building, which a tap selects. Init
 * has to run first, as it fills the list of buildings and attaches the listeners.
 */
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Islands;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Islands;
using Kelm.Game.World.Locations;
using Kelm.Game.World.Objects;

namespace Kelm.Game.Ui.Hud.Pushes;

/// <summary>Tells of another island whose caves are all mined out, and goes there when tapped.</summary>
public sealed partial class SetFullSlotPush : GamePush
{
    /// <summary>
    /// Counted from the start of the last show: after one at 200, the next must wait until the time
    /// is past 290. As lastTimeShow begins at 0, the first show waits for 90 to pass too.
    /// </summary>
    private const float DelayShowNext = 90;

    private readonly List<Building> emptyListBuilding = [];
    private List<Building> buildings = [];
    private Building? selectBuilding;
    /// <summary>
    /// The location that SelectLocationObject is attached to, kept so that the handler can be taken
    /// off again.
    /// </summary>
    private Location? watchedMap;
    private double lastTimeShow;

    public override void Init()
    {
        buildings = kelmPlayer.GetList<Building>();
        Listen(data.LocaleData.onChangeLocale, ChangeLocale);
        Listen(locationManager.onShowLocation, LocationLoadComplete);
        foreach (var building in buildings)
            Listen(building.onCompleteWorkAdept, CompleteAdeptWork);
    }

    public override void OnSelect()
    {
        MoveOut();
        if (selectBuilding is not null)
            (locationManager.SelectLocation?.Root as SelectedLocationRoot)?.SelectBuilding(selectBuilding);
    }

    public void LocationLoadComplete(LocationType type)
    {
        if (!type.IsMain())
            return;
        // Detached before the new location is read, so loading the same map again does not leave
        // the handler attached twice.
        watchedMap?.onSelectLocationObject.Remove(SelectLocationObject);
        watchedMap = locationManager.SelectLocation;
        watchedMap?.onSelectLocationObject.Add(SelectLocationObject);
    }

    public void SelectLocationObject(LocationObject? selected)
    {
        if (selected is not CastleView island)
            return;
        FillEmptyListExcept(island.CastleModel);
        // The first entry only sets off the check a frame later. The list is filled afresh there,
        // and another building may be the one shown.
        if (emptyListBuilding is [var first, ..])
            After(Wait.Frame, () => CompleteAdeptWork(first));
    }

    public void FillEmptyListExcept(Building? current)
    {
        emptyListBuilding.Clear();
        emptyListBuilding.AddRange(buildings.Where(building => !ReferenceEquals(building, current) && IsMinedOut(building)));
    }

    public Building? GetSelectedBuilding() => (locationManager.SelectLocation?.SelectObject as CastleView)?.CastleModel;

    public void CompleteAdeptWork(Building finished)
    {
        if (screenRoot.TopShowScreen != ScreenIdentificator.IslandScreen || locationManager.SelectLocation is null || IsShowing)
            return;
        var current = GetSelectedBuilding();
        // Work finished on the selected island brings no banner, even if other islands are mined
        // out.
        if (Stage.Time <= lastTimeShow + DelayShowNext || ReferenceEquals(finished, current))
            return;

        FillEmptyListExcept(current);
        // MaxBy gives null for an empty list, so the pattern also covers having nothing to show.
        // Of capacities 4, 9 and 6, the 9 wins.
        if (emptyListBuilding.MaxBy(building => building.CaveMergeWorker.GetFullCapacitySlots()) is { } richest)
            ProcessShowBuilding(richest);
    }

    public void ProcessShowBuilding(Building island)
    {
        // A refused show leaves the selection and the time untouched, so it does not use up the
        // pause.
        if (!MoveToDown())
            return;
        (selectBuilding, lastTimeShow) = (island, Stage.Time);
        islandIcon.Art = IslandArt.Of(island.LocationObjectId, "icon");
        ChangeLocale();
    }

    public void ChangeLocale()
    {
        var texts = data.LocaleData;
        // A change of language can arrive before the first show, when there is no building to
        // name.
        if (selectBuilding is not null)
            textMain.Text = texts.Format("PUSH_CAVES_EMPTY", texts.GetLocaleString(selectBuilding.LocalizedKeyName));
    }

    protected override void OnDestroy() => watchedMap?.onSelectLocationObject.Remove(SelectLocationObject);

    /// <summary>
    /// The count is checked because All is true for an empty list, which would make a building
    /// without caves look mined out.
    /// </summary>
    private static bool IsMinedOut(Building building) =>
        building.CaveMergeWorker.ModelsMerge is { Count: > 0 } caves && caves.All(cave => cave.IsEmpty);
}
