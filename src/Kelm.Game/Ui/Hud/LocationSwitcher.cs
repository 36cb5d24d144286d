/*
 * Shows the name and number of the viewed map and lets the player step through the maps. The
 * arrows only change the soft location on the main entity; the text follows when the location
 * manager raises onShowLocation, or when the language changes. Separately, OnLateUpdate decides
 * each frame whether the board is visible at all.
 */
using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data;
using Kelm.Game.Data.Islands;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Ui.Hud;

/// <summary>Names the map on show, and turns to the one before or after it. It is there while nothing covers the map.</summary>
public sealed partial class LocationSwitcher : Component
{
    private const float FadedArrow = 0.3f;
    private const float HintSeconds = 1;

    private MainGameData mainData = null!;
    private MainGameEntity mainEntity = null!;
    private LocationManager locationManager = null!;
    [Inject] private ScreenRoot screenRoot = null!;

    private LocationDescriptor Maps => mainData.LocationDescriptor;

    /// <summary>
    /// Read afresh on each use, so the labels and the arrows work from the same current value.
    /// </summary>
    private LocationType Viewed => mainEntity.SoftLocation;

    [Inject]
    public void Init(MainGameData data, KelmPlayer player, LocationManager locationManager) =>
        (mainData, mainEntity, this.locationManager) = (data, player.MainGameEntity, locationManager);

    public void UpdateState()
    {
        var texts = mainData.LocaleData;
        // The first map has no predecessor to name, so the hint text below is left as it was.
        var hasPrevious = Maps.IsPrevLocation(Viewed);
        nameLocation.Text = texts.GetLocaleString(Maps.GetLocationData(Viewed).NameLocation);
        // The index counts from zero: index 0 is shown as 1.
        numberLocation.Text = $"{texts.GetLocaleString("ARCHIPELAGO").FirstCharacterToUpper()}{Maps.IndexLocation(Viewed) + 1}";
        arrowLeft.Alpha = hasPrevious ? 1 : FadedArrow;
        arrowRight.Alpha = Maps.IsNextLocation(Viewed) ? 1 : FadedArrow;
        if (hasPrevious)
            textHint.Text = texts.Format("HINT_LOCATION", texts.GetLocaleString(Maps.GetPrevLocation(Viewed).NameLocation));

        // The hint belongs to a map that is neither the current one nor already passed.
        var isOutOfReach = !mainEntity.IsMainCurrent && !mainEntity.IsSoftPassed;
        hintGroup.Node.SetActive(isOutOfReach);
        // Starting from zero makes the hint fade in anew on each update, even if it was already in
        // view.
        hintGroup.Alpha = 0;
        FadeHint(isOutOfReach);
    }

    public void MoveLeft()
    {
        // A faded arrow can still be clicked, so the end of the list is checked here as well.
        if (Maps.IsPrevLocation(Viewed))
            mainEntity.SetLocation(Maps.GetPrevLocation(Viewed).LocationId, isSoft: true);
    }

    public void MoveRight()
    {
        if (Maps.IsNextLocation(Viewed))
            mainEntity.SetLocation(Maps.GetNextLocation(Viewed).LocationId, isSoft: true);
    }

    public void OnCloseHint() => FadeHint(false);

    protected override void OnCreate()
    {
        // The listeners report only later changes, hence the direct call that fills the labels the
        // first time.
        Listen(locationManager.onShowLocation, _ => UpdateState());
        Listen(mainData.LocaleData.onChangeLocale, UpdateState);
        UpdateState();
    }

    /// <summary>
    /// This switches the board and not the component's own node. A locked drag, a selected object
    /// or an open screen hides it.
    /// </summary>
    protected override void OnLateUpdate() => board.SetActive(screenRoot.CountScreens == 0
        && locationManager.SelectLocation is { SelectObject: null, IsLockDrag: false } map && map.LocationType.IsMain());

    private void FadeHint(bool isShown)
    {
        // An earlier fade may still be running and would pull the alpha the other way.
        Tween.KillAll(hintGroup);
        // Input is released as a fade-out begins, so a vanishing hint does not hold up taps for
        // the second it takes.
        hintGroup.BlocksInput = isShown;
        hintGroup.FadeTo(isShown ? 1 : 0, HintSeconds);
    }
}
