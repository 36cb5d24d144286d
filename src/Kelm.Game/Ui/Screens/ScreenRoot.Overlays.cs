/*
 * Turns connection, purchase and advertisement events into wait overlays. OnCreate subscribes to
 * them, the advertisement part once its manager exists. A connection attempt and a purchase share
 * Loading, so isWaitPurchase keeps the end of an attempt from hiding it during a purchase.
 */
using Kelm.Game.Core.Clocks;
using Kelm.Game.Data.Services.Ads;

namespace Kelm.Game.Ui.Screens;

// The wait overlays of the connection, a purchase and an advertisement.
public sealed partial class ScreenRoot
{
    private const float ConnectionPatience = 0.2f;

    private bool isWaitPurchase;
    private bool isRestoredConnection;
    private bool isErrorShown;

    /// <summary>Shared by the connection and a purchase; screens wait while it shows.</summary>
    public required Node Loading { get; init; }

    public required Node LoadingResource { get; init; }

    public required Node LoadingAds { get; init; }

    public void ShowLoadingPurchase(bool isShow)
    {
        Loading.SetActive(isShow);
        isWaitPurchase = isShow;
    }

    protected override void OnCreate()
    {
        FollowPresses();
        FollowKeys();
        Listen(TimeUtil.onConnectionError, ErrorConnectionInternet);
        Listen(TimeUtil.onConnectionRestore, EndConnection);
        Listen(TimeUtil.onConnectionStart, StartConnection);
        After(Wait.Until(() => AdsManager.Get is not null), WatchAds);
    }

    private void StartConnection()
    {
        isRestoredConnection = false;
        // A connection restored within 0.2 seconds shows no overlay: restored at 0.15, it has set
        // the flag before this callback looks.
        After(ConnectionPatience, () =>
        {
            if (!isRestoredConnection && !isErrorShown)
                Loading.SetActive(true);
        });
    }

    private void EndConnection()
    {
        isRestoredConnection = true;
        HideConnectionWait();
    }

    private void ErrorConnectionInternet()
    {
        // Comes before the pop-up is asked for, as the gates would hold the pop-up while Loading
        // shows.
        HideConnectionWait();
        if (isErrorShown)
            return;

        // Stays set until the pop-up's close callback clears it, so a repeated error meanwhile
        // closes no screens and asks for no second pop-up.
        isErrorShown = true;
        CloseAllScreens();
        Log.Info($"top show screen: {TopShowScreen}");
        var param = new PopUpScreenParam(PopUpType.NoNetworkConnection);
        ScreenHelper.ShowScreen(ScreenIdentificator.PopUpInfoScreen, param, _ => isErrorShown = false);
    }

    private void HideConnectionWait()
    {
        if (!isWaitPurchase)
            Loading.SetActive(false);
    }

    private void WatchAds()
    {
        var ads = AdsManager.Get!;
        Listen(ads.onRewardNotAvailableState, () => LoadingAds.SetActive(true));
        Listen(ads.onChangeStatusReward, () =>
        {
            // The overlay marks a reward that was not available; a status change without it
            // retries nothing.
            if (LoadingAds.ActiveSelf)
                ads.TryShowRewardAgain();
            LoadingAds.SetActive(false);
        });
    }
}
