/*
 * Takes the game from the services check to the moment the loading screen goes away. OnCreate
 * prepares the canvas, asks for the check and listens to the loader. A good answer starts two
 * strands: the resources load, while the remote values are fetched and, after them, the clock is
 * set. The two flags record the end of the fetch and of the clock, and the loader gets them
 * through WaitCompleteLoad. When everything is loaded the canvas fades out, and only then is this
 * node destroyed.
 */
using Kelm.Game.Core.Clocks;
using Kelm.Game.Core.Loading;
using Kelm.Game.Data;
using Kelm.Game.Data.Services.Ads;
using Kelm.Game.Screens.PopUps;

namespace Kelm.Game.Core.Startup;

/// <summary>The loading scene. It checks the services, fetches the remote values, sets the clock and loads the game.</summary>
public sealed class LoadGame : Component
{
    public const string LoadedMessage = "The loading screen has gone";

    private readonly MainGameData data;
    private readonly IPlatformServices services;
    private readonly LoadingCanvas loadingCanvas = new();

    // The fetch may end on a worker thread.
    private volatile bool isCompleteRemote;
    private bool isCompleteTimeLoad;
    private PopUpInfoNoNetwork? noInternet;

    public LoadGame(MainGameData data, IPlatformServices services)
    {
        (this.data, this.services) = (data, services);
        this.Add(Canvas.Screen(SortingLayer.Overlay, short.MaxValue).Add(loadingCanvas));
    }

    protected override void OnCreate()
    {
        // Comes before the loader's signals are heard, because Init records the full bar width
        // that SetSliderValue multiplies. Without it each step would be a share of zero.
        InitCanvas();
        InitServices();
        InitAds();
        SubscribeToEvents(data.ResourceLoader);
    }

    private static void InitAds() => new AdsManager().Init();

    private void InitCanvas() => loadingCanvas.Init();

    private void InitServices() => services.Check(CompleteServicesCheck);

    private void SubscribeToEvents(ResourceLoader loader)
    {
        Listen(loader.onErrorLoad, loadingCanvas.ShowErrorText);
        Listen(loader.onProcessLoad, loadingCanvas.SetSliderValue);
        Listen(loader.onCompleteAllLoad, CompleteLoadAllResource);
        // A callback, so the loader sees the flags as they are when it asks, not as they were at
        // subscription.
        loader.WaitCompleteLoad = () => isCompleteRemote && isCompleteTimeLoad;
    }

    private void CompleteServicesCheck(ServicesStatus status)
    {
        if (status != ServicesStatus.Available)
        {
            Log.Error($"The platform services cannot be used: {status}");
            return;
        }

        Log.Info("The platform services are available");
        // Subscribed before the fetch starts, so that a fetch that ends at once is not missed.
        data.RemoteConfig.onCompleteFetch.AddOnce(CompleteFetchRemoteConfig);
        Stage.Host.RunInBackground(() => data.RemoteConfig.FetchConfigAsync());
        // Runs beside the fetch, not after it. If loading throws, the error replaces the hint and
        // the screen stays up.
        Run(data.ResourceLoader.LoadAllResources(), error =>
        {
            Log.Error("The game could not be loaded", error);
            loadingCanvas.ShowErrorText();
        });
    }

    private void CompleteFetchRemoteConfig()
    {
        isCompleteRemote = true;
        // The clock's setup attaches listeners to this component, so it is posted to the main
        // thread instead of running on the thread that ended the fetch.
        Stage.Post(CreateTime);
    }

    private void CreateTime()
    {
        var deviceClock = new LocalTimeHelper();
        TimeUtil.InitWorker(deviceClock);
        Listen(TimeUtil.onConnectionRestore, CompleteGetTime);
        Listen(TimeUtil.onConnectionError, ConnectionError);
        // Started last, so that both listeners are in place for the clock's first answer.
        deviceClock.Start();
    }

    private void CompleteGetTime() => isCompleteTimeLoad = true;

    // Only the pop-up's page: a whole screen needs the player and the main scene, which are not there yet.
    private void ConnectionError()
    {
        // The field stays set after the page is closed, so repeated errors open only one pop-up
        // during the loading.
        if (noInternet is not null)
            return;

        noInternet = loadingCanvas.Node.Spawn(new PopUpInfoNoNetwork());
        noInternet.OnClosePage = noInternet.Node.Destroy;
        noInternet.OnShow();
    }

    private void CompleteLoadAllResource()
    {
        loadingCanvas.LoadInfo.SetActive(false);
        loadingCanvas.CompleteAnimation(UnloadLoadingScreen);
    }

    private void UnloadLoadingScreen()
    {
        Log.Info(LoadedMessage);
        Node.Destroy();
    }
}
