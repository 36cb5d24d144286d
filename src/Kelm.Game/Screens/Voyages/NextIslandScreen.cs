/*
 * Shows the finished island beside the next one and then either just closes or moves the player
 * on. Both buttons end in CloseInner, which plays the closing page and runs an optional follow-up
 * after the screen is closed. When moving on, that follow-up is Voyage.LeaveIsland, which hands
 * the map to CompleteMoveOnMap to start the next build, across a portal if need be.
 */
using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Data.Settings;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;
using Kelm.Game.World.Islands;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Screens.Voyages;

/// <summary>Tells the player that the island's caves are done, and takes them on to the next one.</summary>
[Screen(ScreenIdentificator.NextIsland)]
public sealed partial class NextIslandScreen : BaseScreen
{
    private const float CloseSeconds = 0.2f;
    private const float CameraSeconds = 0.5f;

    private bool isClosing;

    public void CloseNextIsland() => CloseInner(null);

    public void StartMoveNextIsland()
    {
        // With no next island this is a plain close. During a close it changes nothing, since
        // CloseInner returns at once.
        if (isClosing || Voyage.NextIslandOf(player) is null)
        {
            CloseNextIsland();
            return;
        }

        // Covers the closing delay as well; LeaveIsland blocks input again and releases it once
        // its wait for the map is over.
        root.Tutorial.BlockInput(true);
        CloseInner(() => Voyage.LeaveIsland(root, CompleteMoveOnMap));
    }

    protected override void InitScreen()
    {
        var next = player.NextBuilding.BeyondPortal();
        islandImage.Art = PictureOf(player.SelectBuilding);
        nextImage.Art = PictureOf(next);
        nextName.Translated(next.LocalizedKeyName);
        nextPrice.Text = FormatDigits.Format(next.PriceForBuild);
        nextPrice.Node.Parent!.SetActive(next.PriceForBuild > 0);
        root.Audio.PlayOneShootSound(ClipType.AdeptWin);
        confetti.Play();
        ShowPage(PageId.NextIslandMain);
    }

    private string PictureOf(Building island) =>
        data.GetResourceOfEntity<string>(island.GetId(), ModelResourceType.FullIslandImage)
        ?? IslandArt.Of(island.LocationObjectId, "full");

    private void CloseInner(Action? onComplete)
    {
        if (isClosing)
            return;

        // Set before the delay, so a second tap during the fade can't close twice or replace the
        // first tap's follow-up.
        isClosing = true;
        CloseLast();
        root.After(CloseSeconds, () =>
        {
            root.Close(this);
            onComplete?.Invoke();
        });
    }

    private void CompleteMoveOnMap(SelectedLocationRoot map)
    {
        var next = player.NextBuilding;
        var id = next.LocationObjectId;
        if (next.IsLastLocation)
            CrossPortal(next.BeyondPortal());
        else
            map.MoveCameraToObject(id, CameraSeconds, () => map.StartBuildForLocationObject(id), isBlock: true);
    }

    private void CrossPortal(Building firstBuildingOnNextLocation)
    {
        // Subscribed before SetLocation, so that the handler is already in place when the new
        // location is shown. The build start is then put off by one more frame.
        locationManager.onShowLocationOne.Add(_ => root.RunNextFrame(() =>
            (locationManager.SelectLocation?.Root as SelectedLocationRoot)?.StartBuildForLocationObject(
                firstBuildingOnNextLocation.LocationObjectId)));
        player.MainGameEntity.SetLocation(firstBuildingOnNextLocation.LocationType);
        player.IncrementOrderBuilding(false);
    }
}
