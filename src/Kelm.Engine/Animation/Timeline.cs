namespace Kelm.Engine.Animation;

/// <summary>A named length of time with events along it: what clips of nodes and clips of rigs have in common.</summary>
public abstract class Timeline(string name, float seconds)
{
    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    /// <summary>In order of time.</summary>
    internal Cue[] Cues { get; private set; } = [];

    private protected void AddCue(Cue cue) =>
        Cues = [.. Cues.Append(cue with { Time = Math.Clamp(cue.Time, 0, Seconds) }).OrderBy(other => other.Time)];
}

internal readonly record struct Cue(float Time, string Name, Action? Action = null);
