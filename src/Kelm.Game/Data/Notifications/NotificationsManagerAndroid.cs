/*
 * Carries out the plan of the base class through the notification service of the current run. Load
 * goes through the stages in order: the entity, the permission, the channel, then a wait until the
 * player is in play, after which the old reminders are cleared. SendNotification filters each
 * request, and Schedule turns what remains into a planned notification with its text and time.
 */
using Kelm.Game.Core.Clocks;
using Kelm.Game.Data.Services;
using Kelm.Game.Data.Settings;

namespace Kelm.Game.Data.Notifications;

/// <summary>Hands the reminders to the system's notification service, on the game's one channel.</summary>
public sealed class NotificationsManagerAndroid : NotificationManager
{
    private const int HighImportance = 4;

    private readonly NotificationChannel mainChannel =
        new("main_channel", "Main Channel", "Generic notifications", HighImportance);

    private static INotificationService Service => OutsideServices.Current.Notifications;

    public override IEnumerable<Wait> Load()
    {
        yield return Wait.For(base.Load());
        yield return Wait.For(CheckPermission());
        Prepare();
        // ClearNotifications returns at once unless CanSendNotification holds, so calling it
        // before the player is in play would leave the old reminders standing.
        yield return Wait.Until(() => IsInPlay);
        ClearNotifications();
    }

    public override IEnumerable<Wait> CheckPermission(Action? callback = null)
    {
        Log.Info("Trying get permission");
        HasPermission = Service.AreNotificationsEnabled;
        Log.Info($"Has Permission {HasPermission}");
        yield return Wait.Frame;
        callback?.Invoke();
    }

    public void Prepare()
    {
        // Loops over a copy, because DeleteChannel may change the very list that Channels exposes.
        foreach (var channel in Service.Channels.ToList())
            Service.DeleteChannel(channel.Id);
        Service.RegisterChannel(mainChannel);
        inited = true;
    }

    public override void ClearNotifications()
    {
        if (!CanSendNotification)
            return;

        // The statuses must be read before CancelAll, which wipes them. A delivered shop reminder
        // starts the time-out, so the same kind is not planned again straight away.
        var shopReminders = Enum.GetValues<NotificationId>().Where(IsShopReminder);
        if (shopReminders.Any(id => Service.StatusOf(id) == NotificationStatus.Delivered))
            SetTimeoutTrigger();
        Service.CancelAll();
    }

    public override void SendNotification(NotificationPropertiesSet set)
    {
        if (set == default)
            Log.Warning($"Notification warning: default instead of {set.NotificationId}");
        else if (!CanSendNotification)
            Log.Warning("Notification warning: SendNotification: cannot send");
        else if (!ConditionsAreMet(set))
            Log.Warning($"Notification warning: conditions are not met for {set.NotificationId}");
        else
            Schedule(set);
    }

    private void Schedule(NotificationPropertiesSet set)
    {
        var id = set.NotificationId;
        var delay = CalculateTime(set);
        var fireTime = Stage.Host.Clock.GetLocalNow().AddSeconds(delay);
        // The texts are fixed here in the current language; a later change of language shows only
        // once the reminder is planned again.
        var (title, text) = (data.LocaleData.GetLocaleString(set.TitleKey), data.LocaleData.GetLocaleString(set.DescKey));
        var notification = new PlannedNotification(id, mainChannel.Id, title, text, set.Icon, fireTime);
        // Read before the service is called, as afterwards the id would count as scheduled in
        // either case.
        var isUpdate = Service.StatusOf(id) == NotificationStatus.Scheduled;
        if (isUpdate)
            Service.Update(notification);
        else
            Service.Send(notification);

        // Records the moment of firing, not of planning, so the time-out counts from when the
        // player gets the reminder. At 10,000 seconds with a delay of 3,600, it stores 13,600.
        if (IsShopReminder(id))
            notifEntity.SetLastTimeCheckFired(delay + (TimeUtil.GetCurrentUtcTime() / 1000));
        Log.Info($"Notification {id} sheduled at {fireTime:O} updated - {isUpdate}");
    }
}
