/*
 * Holds the rules for reminders and leaves the delivery to a subclass. RescheduleNotifications
 * clears the old plan and passes the settings of each requested id to SendNotification, where the
 * subclass can ask ConditionsAreMet whether to plan it and CalculateTime for when. Init must run
 * before Load, which fetches the entity with the settings and the time-out. Until the subclass has
 * set inited, permission is given and the player is in play, CanSendNotification holds everything
 * back.
 */
using Kelm.Game.Core.Clocks;
using Kelm.Game.Core.Player;
using Kelm.Game.Data.Services;
using Kelm.Game.Data.Settings;
using Kelm.Game.Economy.Offline;
using Kelm.Game.Economy.Shops;
using Kelm.Game.Ui.Controls.Tabs;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Data.Notifications;

/// <summary>Decides which reminders are planned when the player leaves, and for when.</summary>
public abstract class NotificationManager
{
    private const int MorningHour = 8;
    private const int NightHour = 22;
    private const int SecondsPerHour = 3600;

    private static readonly PerRun<bool> Permission = new();
    private static readonly PerRun<Signal> PermissionChange = new(() => new());

    private static readonly NotificationId[] Requested =
    [
        NotificationId.AllFreeRewardsAvailable, NotificationId.PastOneDayAfterLastSession,
        NotificationId.PastThreeDaysAfterLastSession, NotificationId.PastOneWeekAfterLastSession, NotificationId.AllRunesEnds,
        NotificationId.LimitOffline, NotificationId.CompleteIslandBuildQuest, NotificationId.FreeBookAvailable,
    ];

    /// <summary>
    /// Null until Load has run, so GetNotification, SetTimeoutTrigger and the shop conditions
    /// cannot be used before it.
    /// </summary>
    protected NotificationEntity notifEntity = null!;
    protected MainGameData data = null!;
    /// <summary>
    /// Set by the subclass once its delivery channel is ready; CanSendNotification depends on it.
    /// </summary>
    protected bool inited;

    private LocationManager locationManager = null!;
    private KelmPlayer kelmPlayer = null!;

    public static Signal PermissionUpdated => PermissionChange.Value;

    public static bool HasPermission
    {
        get => Permission.Value;
        // The signal is raised only on a real change, and after the new value is stored, so a
        // listener that reads HasPermission sees the new state.
        set
        {
            if (Permission.Value == value)
                return;
            Permission.Value = value;
            Log.Info($"Notification: NotificationUpdated to {value}");
            PermissionUpdated.Raise();
        }
    }

    public bool CanSendNotification => HasPermission && inited && IsInPlay && kelmPlayer.IsNotificationOn;

    /// <summary>A location is on show, and the player's switch has been read from the save.</summary>
    protected bool IsInPlay => locationManager.SelectLocation is not null && kelmPlayer.SaveWorker.IsFirstInit;

    public static void OpenNotificationSettings() => OutsideServices.Current.Notifications.OpenSettings();

    /// <summary>The seconds by which a time in the night must be put off, to the same minute of the morning.</summary>
    public static int QuietDelay(DateTime localTime) => SecondsPerHour * localTime.Hour switch
    {
        <= MorningHour and var hour => MorningHour - hour,
        >= NightHour and var hour => 24 + MorningHour - hour,
        _ => 0,
    };

    [Inject]
    public void Init(LocationManager locationManager, KelmPlayer kelmPlayer, MainGameData data) =>
        (this.locationManager, this.kelmPlayer, this.data) = (locationManager, kelmPlayer, data);

    public virtual IEnumerable<Wait> Load()
    {
        notifEntity = kelmPlayer.GetOneEntity<NotificationEntity>();
        yield return Wait.Frame;
    }

    public abstract IEnumerable<Wait> CheckPermission(Action? callback = null);

    public abstract void ClearNotifications();

    public abstract void SendNotification(NotificationPropertiesSet set);

    public NotificationPropertiesSet GetNotification(NotificationId id) => notifEntity.GetNotificationProperties(id);

    public void SetTimeoutTrigger() => notifEntity.SetTimeOut(true);

    public void RescheduleNotifications()
    {
        if (!CanSendNotification)
            return;

        // Clearing comes first because it may start the shop time-out when an old reminder was
        // delivered, and the conditions checked in the loop must already see that.
        ClearNotifications();
        foreach (var id in Requested)
            SendNotification(GetNotification(id));
    }

    public bool ConditionsAreMet(NotificationPropertiesSet set)
    {
        // Absence reminders and the offline limit need no further condition; an id that belongs to
        // neither group, nor to the shop reminders, is refused.
        if (!IsShopReminder(set.NotificationId))
            return IsAbsenceReminder(set.NotificationId) || set.NotificationId == NotificationId.LimitOffline;

        // Must precede the test below: it lifts a time-out that has run its course, which would
        // otherwise still block the reminder. So asking for the conditions can change saved state.
        notifEntity.CheckTimeOut();
        var needsShop = set.NotificationId == NotificationId.AllFreeRewardsAvailable;
        // The free rewards reminder needs an open shop tab, the other shop reminder a closed one.
        return !notifEntity.TimeOutIsActive && kelmPlayer.CheckTabIsOpen(TabButtonType.Shop) == needsShop;
    }

    /// <summary>Seconds from now, moved out of the quiet hours.</summary>
    public long CalculateTime(NotificationPropertiesSet set)
    {
        // Stays 0 if DelayOf throws, so the reminder is then planned for now, or for the morning
        // if it is night.
        var delay = 0L;
        try
        {
            delay = DelayOf(set);
            Log.Info($"time for {set.NotificationId} = {delay}");
        }
        catch (Exception error)
        {
            Log.Error($"Notification error 3: {error.Message}");
        }

        // The quiet hours are judged at the moment of firing, not of planning. A reminder due at
        // 23:30 has hour 23 and moves by 24 + 8 - 23 = 9 hours to 08:30; one due at 03:10 moves by
        // 5 hours to 08:10. One due at 21:59 stays.
        return delay + QuietDelay(TimeUtil.LocalDate().AddSeconds(delay));
    }

    protected static bool IsShopReminder(NotificationId id) =>
        id is NotificationId.AllFreeRewardsAvailable or NotificationId.AllBuildingsStorageFull;

    private static bool IsAbsenceReminder(NotificationId id) => id is NotificationId.PastOneDayAfterLastSession
        or NotificationId.PastThreeDaysAfterLastSession or NotificationId.PastOneWeekAfterLastSession;

    /// <summary>
    /// For the free rewards, the configured time is a minimum: a restock in 1,800 seconds with
    /// 3,600 configured gives 3,600.
    /// </summary>
    private long DelayOf(NotificationPropertiesSet set) => set.NotificationId switch
    {
        NotificationId.AllFreeRewardsAvailable =>
            Math.Max(TimeToRestock(kelmPlayer.GetOneEntity<ShopEntity>()), set.TimeInSeconds),
        NotificationId.LimitOffline => kelmPlayer.GetOneEntity<OfflineEntity>().MaxTime,
        var id => IsAbsenceReminder(id) ? set.TimeInSeconds : 0,
    };

    /// <summary>
    /// The longer of the two waits, since the reminder is about all free rewards being ready; the
    /// fraction of a second is cut off.
    /// </summary>
    private static long TimeToRestock(ShopEntity shop) => (long)MathF.Max(shop.TimeToFreeChestActive, shop.TimeToFreeSetsActive);
}
