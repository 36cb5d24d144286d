/*
 * Separates the reminder logic from whatever delivers the reminders: a channel is registered, a
 * planned notification names it by id, and StatusOf lets the caller choose between Send and
 * Update.
 */
using Kelm.Game.Data.Settings;

namespace Kelm.Game.Data.Notifications;

/// <summary>The system's local notifications.</summary>
public interface INotificationService
{
    bool AreNotificationsEnabled { get; }

    IReadOnlyList<NotificationChannel> Channels { get; }

    void RegisterChannel(NotificationChannel channel);

    void DeleteChannel(string channelId);

    /// <summary>
    /// Asks by notification id, so a service tells apart at most one state for each id.
    /// </summary>
    NotificationStatus StatusOf(NotificationId id);

    void Send(PlannedNotification notification);

    void Update(PlannedNotification notification);

    void CancelAll();

    void OpenSettings();
}

public enum NotificationStatus
{
    Unknown,
    Scheduled,
    Delivered,
}

/// <summary>A channel without badge, lights or vibration, which respects do-not-disturb.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

public sealed record PlannedNotification(
    NotificationId Id, string ChannelId, string Title, string Text, string Icon, DateTimeOffset FireTime);
