/*
 * Holds what the reminder logic has to remember: the settings of each notification, and a time-out
 * that is saved with the player. InjectData fills the settings and the length of the time-out from
 * the definition, while the save brings back only the time-out flag and its reference time. The
 * manager switches the time-out on, and CheckTimeOut lifts it once enough time has passed.
 */
using Kelm.Game.Core.Clocks;
using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Saves;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Settings;

namespace Kelm.Game.Data.Notifications;

/// <summary>The notification definitions by id, and the time-out that keeps shop reminders from repeating.</summary>
public sealed class NotificationEntity(IDarkEntityData definition) : DarkEntity(definition)
{
    private const string LastTimeKey = "last_time_notification_fired";
    private const string TimeOutKey = "time_out_active";

    private readonly Dictionary<NotificationId, NotificationPropertiesSet> allNotifications = [];

    // Both in seconds.
    private long lastTimeCheck;
    /// <summary>
    /// Comes from the definition and is not saved, so a changed definition also applies to a
    /// time-out already running.
    /// </summary>
    private long timeDelay;

    public bool TimeOutIsActive { get; private set; }

    public override void InjectData(IDarkEntityData data)
    {
        base.InjectData(data);
        if (data is not INotificationData notifications)
            return;

        // Add throws on a duplicate id, so ids must be unique in the definition, and the same data
        // cannot be injected twice.
        foreach (var set in notifications.Notifications)
            allNotifications.Add(set.NotificationId, set);
        timeDelay = notifications.TimeDelayInSeconds;
    }

    /// <summary>
    /// An unknown id gives an empty set instead of an exception; senders recognise it by comparing
    /// with default.
    /// </summary>
    public NotificationPropertiesSet GetNotificationProperties(NotificationId id) =>
        allNotifications.TryGetValue(id, out var set) ? set : new();

    /// <summary>
    /// The time may lie in the future, since a reminder is recorded with the moment it is due.
    /// </summary>
    public void SetLastTimeCheckFired(long seconds)
    {
        lastTimeCheck = seconds;
        Log.Warning($"Notifications: last time set to {seconds}");
    }

    public void SetTimeOut(bool isActive)
    {
        TimeOutIsActive = isActive;
        Log.Info($"Notifications: timeout set to {isActive}");
    }

    public void CheckTimeOut()
    {
        var now = TimeUtil.GetCurrentUtcTime() / 1000;
        // Negative while the recorded moment is still ahead, which keeps the time-out on. With a
        // last time of 5,000 and a delay of 600, the time-out holds at 5,500 and is lifted at
        // 5,600.
        var passed = now - lastTimeCheck;
        Log.Info($"Notifications: time delay| current time:{now} last time:{lastTimeCheck} dif:{passed}  => {timeDelay}");
        if (passed >= timeDelay)
            SetTimeOut(false);
    }

    public override void ProcessSave(SaveItemsGroup saveGroup)
    {
        base.ProcessSave(saveGroup);
        saveGroup.Set(LastTimeKey, lastTimeCheck);
        saveGroup.Set(TimeOutKey, TimeOutIsActive);
    }

    public override void ProcessRestore(SaveItemsGroup saveGroup)
    {
        base.ProcessRestore(saveGroup);
        lastTimeCheck = saveGroup.GetItem(LastTimeKey).GetLong();
        TimeOutIsActive = saveGroup.GetItem(TimeOutKey).GetBool();
    }
}
