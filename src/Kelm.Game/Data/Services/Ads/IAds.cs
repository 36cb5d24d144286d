namespace Kelm.Game.Data.Services.Ads;

/// <summary>A source of rewarded advertisements.</summary>
public interface IAds
{
    /// <summary>The wait for an advertisement is over: one has loaded, or there is none to be had.</summary>
    Signal onChangeStatusReward { get; }

    /// <summary>An advertisement was asked for while none was loaded.</summary>
    Signal onRewardNotAvailableState { get; }

    bool IsAvailableReward { get; }

    void ShowReward(Action? onComplete, Action? onError = null);

    void TryShowRewardAgain();

    void AddWaitChangeStatus(Action action);

    void RemoveWaitChangeStatus(Action action);
}
