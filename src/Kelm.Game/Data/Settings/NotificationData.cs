/*
 * Holds the notification list and the hold-back time as stored, and serves both directly through
 * INotificationData without conversion.
 */
using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Settings;

/// <summary>The stored definition of the local notifications.</summary>
public sealed class NotificationData : DefaultEntityData, INotificationData
{
    public List<NotificationPropertiesSet> Notifications { get; set; } = [];

    [Means(Meaning.Time)]
    public int TimeDelayInSeconds { get; set; }
}
