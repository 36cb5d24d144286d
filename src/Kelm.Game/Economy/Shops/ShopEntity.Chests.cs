using Kelm.Game.Core.Timers;
using Kelm.Game.Core.Vibration;
using Kelm.Game.Data.Store;

namespace Kelm.Game.Economy.Shops;

// The free chest has a cool-down; the secret chest fills with every advertisement watched, anywhere in the game.
public sealed partial class ShopEntity
{
    public const string AdsChestKey = "ads_chest";

    public readonly Signal<long> onAdsChestTimeLeft = new();
    public readonly Signal onCompleteAdsChest = new();
    public readonly Signal onObtainAdsChest = new();
    public readonly Signal onSecretChestAdsCountUpdate = new();

    private DelayRun currentAdsChestAction = null!;
    private int timeRefreshAdsChest;
    private long timeLeftToRefreshChestFree;

    public IReadOnlyList<ShopChestModel> ShopChestModels { get; private set; } = [];

    public int FreeChestId { get; private set; }

    public int ManyAdsChestId { get; private set; }

    public int CountAdsForChest { get; private set; }

    public float TimeToFreeChestActive => IsActiveAdsChestTimer() ? timeLeftToRefreshChestFree : 0;

    public bool IsSecretChestAvailable => ProgressSecretChest() >= 1;

    /// <summary>Takes the free chest and starts its cool-down; false while the last one still runs.</summary>
    public bool OpenChestForAds()
    {
        if (IsActiveAdsChestTimer())
            return false;

        tickTimeProcessor.RunAfterTime(timeRefreshAdsChest, AdsChestKey);
        timeLeftToRefreshChestFree = timeRefreshAdsChest;
        VibrationData.Vibrate();
        onObtainAdsChest.Raise();
        return true;
    }

    public bool IsActiveAdsChestTimer() => currentAdsChestAction.IsRun;

    public int CurrentCountAdsChest() => ads?.CountShow ?? 0;

    public float ProgressSecretChest() => (float)CurrentCountAdsChest() / CountAdsForChest;

    /// <summary>Takes the secret chest and gives its id; 0 while too few advertisements were watched.</summary>
    public int PrepareForOpenManyAdsChest()
    {
        if (!IsSecretChestAvailable)
            return 0;

        ads?.ClearCountShow();
        onSecretChestAdsCountUpdate.Raise();
        return ManyAdsChestId;
    }

    private void TickAdsChest(float progress, object? otherData)
    {
        timeLeftToRefreshChestFree = currentAdsChestAction.SecondsLeft(progress);
        onAdsChestTimeLeft.Raise(timeLeftToRefreshChestFree);
    }
}
