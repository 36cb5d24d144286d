using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Settings;

/// <summary>The local notifications and how long one that was delivered is held back.</summary>
public interface INotificationData : IDarkEntityData, IBaseJsonValueInterface
{
    List<NotificationPropertiesSet> Notifications { get; }
    int TimeDelayInSeconds { get; }
}
