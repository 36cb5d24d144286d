using System.Globalization;

namespace Kelm.Engine.Hosting;

/// <summary>What a run takes from the outside world. The same host and the same input give the same run.</summary>
public sealed record Host(TimeProvider Clock, int Seed, string DataFolder)
{
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    public string Version { get; init; } = typeof(Host).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <summary>Hands a web or mail address to the system. The caller has checked its scheme.</summary>
    public Action<Uri> OpenAddress { get; init; } = _ => { };

    public IClipboard Clipboard { get; init; } = new HeldClipboard();

    /// <summary>Runs work beside the frame, in order. A host that must repeat itself exactly runs it in place.</summary>
    public Action<Action> RunInBackground { get; init; } = work => work();
}
