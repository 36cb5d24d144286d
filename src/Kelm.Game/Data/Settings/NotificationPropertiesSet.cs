using Kelm.Game.Data.Checks;

namespace Kelm.Game.Data.Settings;

/// <summary>The delay, texts and icon of one notification. The default value stands for none.</summary>
public readonly record struct NotificationPropertiesSet(
    NotificationId NotificationId,
    [property: Means(Meaning.Time, IsOptional = true)] int TimeInSeconds,
    [property: TextKey] string TitleKey,
    [property: TextKey] string DescKey,
    string Icon);
