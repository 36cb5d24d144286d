namespace Kelm.Game.Data.Settings;

/// <summary>The stored service parameters.</summary>
public sealed class ServiceData : IServiceParam
{
    public string EndPointFunctions { get; set; } = "";

    public string Category { get; set; } = "";

    public string Category2 { get; set; } = "";

    public string Category3 { get; set; } = "";

    public string PrivacyPolicy { get; set; } = "";

    public string HelpEmail { get; set; } = "";

    /// <summary>How long after the first launch the timed events hold back.</summary>
    public int QuietStartSeconds { get; set; }

    public bool IsPresentMode { get; set; }

    public bool IsDisableAccept { get; set; }
}
