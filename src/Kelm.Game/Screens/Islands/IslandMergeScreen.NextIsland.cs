using Kelm.Game.Economy.Offers;
using Kelm.Game.Screens.Voyages;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Screens.Islands;

// The hand-over to the next island, once enough caves are mined out.
public sealed partial class IslandMergeScreen
{
    private const float NextIslandDelay = 1;

    /// <summary>A player in the middle of a run of merges lifts his finger between them: the offer waits for a pause.</summary>
    private const float QuietHandSeconds = 2;

    private Routine? offering;
    private double lastLift;
    private bool isWaitRunNextScreen;

    private UnaskedPopUps PopUps => root.LocationManager.UnaskedPopUps;

    private bool CanPayNextIsland => player.NextBuilding.BeyondPortal().IsCanBuild();

    private bool IsMinedOut => castleModel.CurrentCavesDestroy >= castleModel.CountCavesToComplete
        && castleModel == player.CurrentBuilding
        && Voyage.NextIslandOf(player) is not null;

    private void UpdateFlyOnButton() => flyOnButton.Node.SetActive(IsMinedOut);

    // An island mined out before the player came to it, or while he was at an event, is news on arrival: he is not left
    // to wait for the next cave to run out.
    private void OfferNextIslandOnArrival()
    {
        if (IsMinedOut)
            StartMoveToNextIsland();
    }

    private void StartMoveToNextIsland()
    {
        UpdateFlyOnButton();

        // Caves keep running out every few seconds. Who has chosen to stay is asked again only on having saved up the price.
        var isNews = castleModel.CouldPayWhenStayed is not { } couldPay || (!couldPay && CanPayNextIsland);
        if (!isNews || isWaitRunNextScreen || root.TopShowScreen == ScreenIdentificator.NextIsland)
            return;

        isWaitRunNextScreen = true;
        PopUps.NewsDue();
        var run = offering = root.Run(OfferNextIsland());
        WhenDestroyed(() =>
        {
            run.Stop();
            PopUps.NewsOver(isTold: false);
        });
    }

    private IEnumerable<Wait> OfferNextIsland()
    {
        yield return Wait.Seconds(NextIslandDelay);

        // Moving on closes this screen, which must not happen under a chest, the shop or a finger that holds a piece: any
        // finger, for a second one may hold a figure while the first has gone. The screen root then waits for its pause
        // like every screen that comes by itself.
        yield return Wait.Until(() =>
            root.ShowsOnlyIsland && !IsRevenueDue && CurrentPageId != PageId.ConfirmBuyBooster && !root.IsPressHeld
            && Stage.Time - lastLift >= QuietHandSeconds);
        OpenNextIsland(isUnasked: true);
    }

    private void OpenNextIsland() => OpenNextIsland(isUnasked: false);

    private void OpenNextIsland(bool isUnasked)
    {
        offering?.Stop();
        isWaitRunNextScreen = true;
        PopUps.NewsOver(isTold: isUnasked);
        if (isUnasked)
            ScreenHelper.ShowUnasked(ScreenIdentificator.NextIsland, isHideWorld: true);
        else
            ScreenHelper.ShowScreen(ScreenIdentificator.NextIsland, isHideWorld: true);
    }

    // However it was opened (this screen's button, the island's quest or on its own), a player who stays has been told.
    private void DeclineNextIsland()
    {
        offering?.Stop();
        PopUps.NewsOver(isTold: false);
        (isWaitRunNextScreen, castleModel.CouldPayWhenStayed) = (false, CanPayNextIsland);
    }
}
