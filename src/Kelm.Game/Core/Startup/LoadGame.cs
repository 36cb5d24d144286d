using Kelm.Game.Core.Clocks;
using Kelm.Game.Core.Loading;
using Kelm.Game.Data;
using Kelm.Game.Data.Services.Ads;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Core.Startup;

/// <summary>The loading scene. It checks the services, fetches the remote values, sets the clock and loads the game.</summary>
public sealed class LoadGame : Component
{
    private readonly MainGameData data;
    private readonly IPlatformServices services;
    private readonly LoadingCanvas loadingCanvas = new();

    // The fetch may end on a worker thread.
    private volatile bool isCompleteRemote;
    private bool isCompleteTimeLoad;

    public LoadGame(MainGameData data, IPlatformServices services)
    {
        (this.data, this.services) = (data, services);
        this.Add(Canvas.Screen(SortingLayer.Overlay, short.MaxValue).Add(loadingCanvas));
    }

    protected override void OnCreate()
    {
        loadingCanvas.Init();
        services.Check(CompleteServicesCheck);
        new AdsManager().Init();
        SubscribeToEvents(data.ResourceLoader);
    }

    private void SubscribeToEvents(ResourceLoader loader)
    {
        Listen(loader.onErrorLoad, loadingCanvas.ShowErrorText);
        Listen(loader.onProcessLoad, loadingCanvas.SetSliderValue);
        Listen(loader.onCompleteAllLoad, CompleteLoadAllResource);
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
        data.RemoteConfig.onCompleteFetch.AddOnce(CompleteFetchRemoteConfig);
        Stage.Host.RunInBackground(() => data.RemoteConfig.FetchConfigAsync());
        Run(data.ResourceLoader.LoadAllResources(), error =>
        {
            Log.Error("The game could not be loaded", error);
            loadingCanvas.ShowErrorText();
        });
    }

    private void CompleteFetchRemoteConfig()
    {
        isCompleteRemote = true;
        Stage.Post(CreateTime);
    }

    private void CreateTime()
    {
        var deviceClock = new LocalTimeHelper();
        TimeUtil.InitWorker(deviceClock);
        Listen(TimeUtil.onConnectionRestore, () => isCompleteTimeLoad = true);
        Listen(TimeUtil.onConnectionError, ConnectionError);
        deviceClock.Start();
    }

    private void ConnectionError()
    {
        TimeUtil.onConnectionError.Remove(ConnectionError);
        if (ScreenTemplates.Build(ScreenIdentificator.PopUpInfoScreen) is { } popUp)
            loadingCanvas.Node.Spawn(popUp).InitParam(new PopUpScreenParam(PopUpType.NoNetworkConnection));
    }

    private void CompleteLoadAllResource()
    {
        loadingCanvas.LoadInfo.SetActive(false);
        loadingCanvas.CompleteAnimation(Node.Destroy);
    }
}
