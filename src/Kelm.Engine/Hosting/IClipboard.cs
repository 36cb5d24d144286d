namespace Kelm.Engine.Hosting;

/// <summary>Where copied text goes and pasted text comes from.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>A clipboard of the run's own, for hosts that lend none.</summary>
public sealed class HeldClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
