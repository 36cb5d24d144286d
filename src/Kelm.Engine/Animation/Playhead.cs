namespace Kelm.Engine.Animation;

/// <summary>A place in a timeline that moves on, meeting each event once a lap.</summary>
public sealed class Playhead
{
    // At a wild speed, taking one lap off a float no longer changes it, and the step would never end.
    private const int MostLapsInStep = 100;

    private float time;
    private int nextCue;

    // Counts jumps, so that a step notices when one of its own listeners has moved the playhead.
    private int jumps;

    /// <summary>The name of the clip, which stays after it has completed; none when nothing was played.</summary>
    public string? Name => Clip?.Name;

    public float Seconds => Clip?.Seconds ?? 0;

    public bool IsLooping { get; private set; }

    /// <summary>A clip is set and has not reached its end.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Goes back to 1 with each new clip.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds into the clip. Setting it skips the events before that time.</summary>
    public float Time
    {
        get => time;
        set
        {
            time = IsLooping && Seconds > 0 ? Math.Max(0, value) % Seconds : Math.Clamp(value, 0, Seconds);
            IsPlaying = Clip is not null && (IsPlaying || time < Seconds);
            jumps++;
            nextCue = 0;
            while (nextCue < Clip?.Cues.Length && Clip.Cues[nextCue].Time < time)
                nextCue++;
        }
    }

    internal Timeline? Clip { get; private set; }

    internal void Start(Timeline? clip, bool loop)
    {
        (Clip, IsLooping, IsPlaying, Speed) = (clip, loop, clip is not null, 1);
        Time = 0;
    }

    internal Playhead Copy() => (Playhead)MemberwiseClone();

    internal void Advance(float seconds, IPlayheadListener listener)
    {
        if (!IsPlaying || Clip is not { } clip || seconds * Speed <= 0)
            return;

        var jumpsBefore = jumps;
        var target = time + Math.Min(seconds * Speed, MostLapsInStep * clip.Seconds);
        while (true)
        {
            time = Math.Min(target, clip.Seconds);
            while (nextCue < clip.Cues.Length && clip.Cues[nextCue].Time <= time)
            {
                listener.Reached(clip.Cues[nextCue++]);
                if (jumps != jumpsBefore)
                    return;
            }

            if (target < clip.Seconds)
                return;
            IsPlaying = IsLooping && clip.Seconds > 0;
            if (IsPlaying)
                (target, time, nextCue) = (target - clip.Seconds, 0, 0);
            listener.Completed(this);
            if (!IsPlaying || jumps != jumpsBefore)
                return;
        }
    }
}

internal interface IPlayheadListener
{
    void Reached(Cue cue);

    void Completed(Playhead playhead);
}
