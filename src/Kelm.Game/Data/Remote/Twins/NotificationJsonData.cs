/*
 * Carries the notification list and a delay in seconds, both of which a remote value may replace
 * through UseConfig.
 */
using Kelm.Game.Data.Settings;

namespace Kelm.Game.Data.Remote.Twins;

/// <summary>The remote twin of <see cref="NotificationData"/>.</summary>
public sealed class NotificationJsonData : BaseEntityJsonValue, INotificationData
{
    [UseConfig]
    public List<NotificationPropertiesSet> Notifications { get; set; } = [];

    [UseConfig]
    public int TimeDelayInSeconds { get; set; }
}
