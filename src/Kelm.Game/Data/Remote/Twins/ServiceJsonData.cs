/*
 * Carries service-wide settings, from categories and contact strings to a mode flag, each open to
 * remote replacement; the strings start empty, so a reader gets no null before a value is set.
 */
using Kelm.Game.Data.Settings;

namespace Kelm.Game.Data.Remote.Twins;

/// <summary>The remote twin of <see cref="ServiceData"/>.</summary>
public sealed class ServiceJsonData : BaseJsonValue, IServiceParam
{
    [UseConfig]
    public string Category { get; set; } = "";

    [UseConfig]
    public string Category2 { get; set; } = "";

    [UseConfig]
    public string Category3 { get; set; } = "";

    [UseConfig]
    public string EndPointFunctions { get; set; } = "";

    [UseConfig]
    public string PrivacyPolicy { get; set; } = "";

    [UseConfig]
    public string HelpEmail { get; set; } = "";

    [UseConfig]
    public bool IsPresentMode { get; set; }
}
