/*
 * Holds one pending request, as a completion and an error callback, and passes it to the
 * advertisement service. Init makes this the current manager and starts the service; CompleteInit
 * then subscribes to its signals. ShowReward shows at once if an advertisement is ready, and
 * otherwise raises the unavailable signal and starts a load, after which TryShowRewardAgain can
 * show it. Load results and completions are posted through Stage.
 */
namespace Kelm.Game.Data.Services.Ads;

/// <summary>Shows one rewarded advertisement at a time, and brings the service's reports onto the main thread.</summary>
public sealed class AdsManager : IAds
{
    private static readonly PerRun<AdsManager?> instance = new();

    private IAdService? manager;
    private Action? onErrorReward;
    private Action? onCompleteReward;

    public static AdsManager? Get => instance.Value;

    public Signal onChangeStatusReward { get; } = new();

    public Signal onRewardNotAvailableState { get; } = new();

    public bool IsAvailableReward => manager?.IsReady == true;

    /// <summary>Takes the place of the manager before it.</summary>
    public void Init()
    {
        // The old manager unsubscribes first, so that one service report does not reach two
        // managers.
        Get?.Detach();
        instance.Value = this;
        var service = OutsideServices.Current.Ads;
        service.Init(() => CompleteInit(service));
    }

    public void ShowReward(Action? onComplete, Action? onError = null)
    {
        onCompleteReward = onComplete;
        onErrorReward = onError;
        if (manager is { IsReady: true })
        {
            manager.Show();
            return;
        }

        onRewardNotAvailableState.Raise();
        // With no started service, no load could end the wait, so the request ends here; otherwise
        // the callbacks stay stored while loading runs.
        if (manager is null)
            GiveUp();
        else
            manager.Load();
    }

    public void TryShowRewardAgain()
    {
        // Needs a pending completion callback, so a call after the request was completed or given
        // up does nothing.
        if (manager is { IsReady: true } && onCompleteReward is not null)
            manager.Show();
    }

    public void AddWaitChangeStatus(Action action) => onChangeStatusReward.Add(action);

    public void RemoveWaitChangeStatus(Action action) => onChangeStatusReward.Remove(action);

    private static void HandleImpression(AdImpression impression)
    {
        // An exception from analytics is logged here, so it does not travel back into the service
        // that raised the impression.
        try
        {
            OutsideServices.Current.BackendAnalytics.LogEvent("ad_impression", new Dictionary<string, object>
            {
                ["ad_platform"] = impression.Network,
                ["ad_format"] = impression.Type,
                ["currency"] = "USD",
                ["value"] = impression.Revenue,
            });
        }
        catch (Exception exception)
        {
            Log.Warning($"Could not report an impression: {exception.GetType().Name}");
        }
    }

    private void CompleteInit(IAdService service)
    {
        // Another Init may have replaced this manager while the service was starting; the late one
        // must then stay unsubscribed.
        if (Get != this)
            return;

        manager = service;
        service.onImpression.Add(HandleImpression);
        service.onCompleted.Add(HandleCompleteReward);
        service.onFailedToShow.Add(HandleErrorReward);
        service.onLoaded.Add(HandleRewardLoaded);
        service.onFailedToLoad.Add(HandleLoadFailed);
    }

    private void Detach()
    {
        // If the service never finished starting, manager is null and each removal is skipped.
        manager?.onImpression.Remove(HandleImpression);
        manager?.onCompleted.Remove(HandleCompleteReward);
        manager?.onFailedToShow.Remove(HandleErrorReward);
        manager?.onLoaded.Remove(HandleRewardLoaded);
        manager?.onFailedToLoad.Remove(HandleLoadFailed);
        manager = null;
    }

    private void HandleRewardLoaded() => Stage.Post(onChangeStatusReward.Raise);

    private void HandleLoadFailed(string error) => Stage.Post(GiveUp);

    private void HandleCompleteReward()
    {
        // Takes and clears the callback in one atomic step, so a second completion report finds
        // null and does not grant the reward twice.
        if (Interlocked.Exchange(ref onCompleteReward, null) is { } completion)
            Stage.Post(completion);
    }

    private void HandleErrorReward(string error) => Interlocked.Exchange(ref onErrorReward, null)?.Invoke();

    // The status report is what takes the wait overlay down.
    private void GiveUp()
    {
        // Cleared before the status is posted, so a listener that calls TryShowRewardAgain finds
        // no request left.
        onCompleteReward = null;
        Stage.Post(onChangeStatusReward.Raise);
        Interlocked.Exchange(ref onErrorReward, null)?.Invoke();
    }
}
