/*
 * Stands between the game and the current ads manager, forwarding requests and wrapping each
 * completion callback in ShowComplete, which counts, runs the callback and reports to analytics.
 * SetPlayer must run before a showing, since it fetches the manager and ShowComplete needs the
 * player. The two counters and the milestone flag are saved and restored under the same keys.
 */
using System.Globalization;
using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Saves;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Data.Settings;

namespace Kelm.Game.Data.Services.Ads;

/// <summary>The game's way to a rewarded advertisement: it counts those watched and saves right after each.</summary>
public sealed class AdsEntity(IDarkEntityData data) : DarkEntity(data), IAds
{
    private const string CountShowKey = "count_show_ads";
    private const string SentMilestoneKey = "level_up_key";
    private const string CountShowGlobalKey = "count_show_global_ads";
    private const int MilestoneAds = 3;
    private const int MilestoneIsland = 2;

    private IAds? adsManager;
    private int countShowGlobal;
    private bool isSendLevelUp;
    private PlaceAds place;

    public Signal onChangeStatusReward { get; } = new();

    public Signal onRewardNotAvailableState { get; } = new();

    /// <summary>The advertisements watched since the shop's secret chest was last opened.</summary>
    public int CountShow { get; private set; }

    public bool IsAvailableReward => adsManager?.IsAvailableReward == true;

    public override void SetPlayer(KelmPlayer player)
    {
        base.SetPlayer(player);
        // Fetched only here, so a manager initialised later is not used until SetPlayer runs
        // again.
        adsManager = AdsManager.Get;
    }

    public override void ProcessSave(SaveItemsGroup saveGroup)
    {
        base.ProcessSave(saveGroup);
        saveGroup.Set(CountShowKey, CountShow);
        saveGroup.Set(SentMilestoneKey, isSendLevelUp);
        saveGroup.Set(CountShowGlobalKey, countShowGlobal);
    }

    public override void ProcessRestore(SaveItemsGroup saveGroup)
    {
        base.ProcessRestore(saveGroup);
        CountShow = saveGroup.GetItem(CountShowKey).GetInt();
        isSendLevelUp = saveGroup.GetItem(SentMilestoneKey).GetBool();
        countShowGlobal = saveGroup.GetItem(CountShowGlobalKey).GetInt();
    }

    public void ShowReward(Action? onComplete, Action? onError = null)
    {
        if (adsManager is not null)
        {
            // Wrapping the callback ties the counting to a completed showing; a failure goes
            // straight to onError and counts nothing.
            adsManager.ShowReward(() => ShowComplete(onComplete), onError);
            return;
        }

        // With no manager the request completes at once and is counted like a watched
        // advertisement.
        ShowComplete(onComplete);
        Log.Info("Ads is not init");
    }

    public void ShowRewardWithPlace(Action? onComplete, PlaceAds placeAds)
    {
        // Stored before the request, because ShowComplete reads it later for the watch event.
        place = placeAds;
        ShowReward(onComplete);
    }

    public void TryShowRewardAgain() => adsManager?.TryShowRewardAgain();

    public void AddWaitChangeStatus(Action action) => adsManager?.AddWaitChangeStatus(action);

    public void RemoveWaitChangeStatus(Action action) => adsManager?.RemoveWaitChangeStatus(action);

    /// <summary>
    /// Resets only this counter; the global total, which drives the milestone and the user
    /// property, keeps growing.
    /// </summary>
    public void ClearCountShow() => CountShow = 0;

    private void ShowComplete(Action? onComplete)
    {
        CountShow++;
        countShowGlobal++;
        // The milestone is checked only when an advertisement completes. A player with five
        // watched who then reaches OrderBuilding 2 on Archipelago1 triggers it with the sixth. The
        // saved flag keeps it from being sent again.
        if (!isSendLevelUp
            && countShowGlobal >= MilestoneAds
            && Player.MainGameEntity.LocationType == LocationType.Archipelago1
            && Player.OrderBuilding >= MilestoneIsland)
        {
            Player.SendEvent(AnalyticEvents.Island2And3Ads);
            isSendLevelUp = true;
        }

        // Runs after the counters rise, so a callback that reads CountShow sees this advertisement
        // included, and before PauseState, so its changes are already made by then.
        onComplete?.Invoke();
        Player.SaveWorker.PauseState();
        Player.SetUserProperty(AnalyticEvents.CountWatchAds, countShowGlobal.ToString(CultureInfo.InvariantCulture));
        Player.SendEvent(AnalyticEvents.WatchAds, new() { ["place"] = place.ToString() });
    }
}
