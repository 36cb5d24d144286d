namespace Kelm.Engine.Animation;

/// <summary>Plays one of its clips at a time, and moves between them on triggers and flags.</summary>
public sealed class ClipMachine : Component, IPlayheadListener
{
    public readonly Signal<string> onEvent = new();

    /// <summary>Raised with a clip's name at its end, and after each lap of a loop.</summary>
    public readonly Signal<string> onComplete = new();

    private readonly Clip[] clips;
    private readonly Clip? first;

    // Kept here and not in the tracks, so that a cloned machine moves the cloned nodes.
    private readonly IHasNode[] targets;
    private readonly Vector2[] offsets;
    private readonly List<string> triggers = [];
    private readonly List<string> raisedFlags = [];
    private Dictionary<string, float> dials = [];
    private Playhead playhead = new();
    private Clip? clip;
    private bool isAskedWhileOff;
    private bool isStale;

    public ClipMachine(params Clip[] clips)
    {
        this.clips = clips;
        first = Array.Find(clips, other => other.IsFirst);
        var tracks = clips.SelectMany(other => other.Tracks).ToList();
        targets = [.. tracks.Select(track => track.Target).Distinct()];
        offsets = new Vector2[targets.Length];
        tracks.ForEach(track => track.Slot = Array.IndexOf(targets, track.Target));
    }

    /// <summary>The name of the clip that is playing or holding its end.</summary>
    public string? Current => clip?.Name;

    public Clip? Find(string name)
    {
        foreach (var other in clips)
        {
            if (other.Name == name)
                return other;
        }

        return null;
    }

    /// <summary>Enters the clip that waits for this trigger, or else the one of that name, as soon as it can.</summary>
    public void Fire(string trigger)
    {
        if (!triggers.Contains(trigger))
            triggers.Add(trigger);
        FollowRules();
    }

    public void SetFlag(string flag, bool value)
    {
        raisedFlags.Remove(flag);
        if (value)
            raisedFlags.Add(flag);
        FollowRules();
    }

    public bool GetFlag(string flag) => raisedFlags.Contains(flag);

    public void Scrub(string dial, float share)
    {
        dials[dial] = share;
        if (IsRunning && clip?.Dial == dial)
            Pose();
    }

    /// <summary>Starts a clip, <paramref name="share"/> of the way through.</summary>
    public void Play(string name, float share = 0)
    {
        isAskedWhileOff = !IsRunning;
        Enter(Get(name), share);
    }

    /// <summary>Forgets the triggers and flags, and goes back to the first clip.</summary>
    public void Reset()
    {
        triggers.Clear();
        raisedFlags.Clear();
        Enter(first);
    }

    void IPlayheadListener.Reached(Cue cue)
    {
        Pose();
        if (cue.Action is null)
            onEvent.Raise(cue.Name);
        else
            cue.Action();
    }

    void IPlayheadListener.Completed(Playhead ended)
    {
        var done = clip!;
        if (done.Next is { } next)
            Enter(Get(next));
        else
            Pose();
        onComplete.Raise(done.Name);
    }

    protected override void OnEnable()
    {
        // Only a machine that was switched off with its node starts over; one that was merely disabled was paused.
        if (clip is null || (isStale && !isAskedWhileOff))
            Enter(first);
        isStale = isAskedWhileOff = false;
        FollowRules();
    }

    protected override void OnDisable() => isStale = !Node.ActiveInHierarchy;

    protected override void OnAnimate()
    {
        if (playhead.IsPlaying && clip!.Dial is null)
        {
            playhead.Advance(Stage.DeltaTime, this);
            Pose();
        }

        FollowRules();
    }

    protected override void OnCloned() => (playhead, dials, isStale) = (playhead.Copy(), new(dials), true);

    private Clip Get(string name) => Find(name) ?? throw new ArgumentException($"{Node.Path} has no clip \"{name}\".");

    private void Enter(Clip? next, float share = 0)
    {
        // What is cut short is left settled: a loop at its beginning, anything else at its end.
        if (clip is { Dial: null } && playhead.IsPlaying)
            Pose(clip, clip.IsLooping ? 0 : clip.Seconds, isSettling: true);
        clip = next;
        playhead.Start(next, next is { IsLooping: true });
        playhead.Time = share * playhead.Seconds;
        Pose();
    }

    private void Pose()
    {
        if (clip is not null)
            Pose(clip, clip.Dial is { } dial ? dials.GetValueOrDefault(dial) * clip.Seconds : playhead.Time);
    }

    private void Pose(Clip posed, float time, bool isSettling = false)
    {
        foreach (var track in posed.Tracks)
        {
            var target = targets[track.Slot];
            if (!target.IsAlive)
                continue;

            // A clip that ends by switching its own machine off must not do so to the clip that replaces it.
            if (isSettling && ReferenceEquals(track.Write, ClipTrack.Activity) && Node.IsWithin(target.Node))
                continue;
            var value = track.Keys.At(time);
            ref var offset = ref offsets[track.Slot];
            if (ReferenceEquals(track.Write, ClipTrack.OffsetX))
                (value, offset.X) = (value - offset.X, value);
            else if (ReferenceEquals(track.Write, ClipTrack.OffsetY))
                (value, offset.Y) = (value - offset.Y, value);
            track.Write(target, value);
        }
    }

    private void FollowRules()
    {
        if (!IsRunning)
            return;
        for (var i = 0; i < triggers.Count; i++)
        {
            if (ClipFor(triggers[i]) is not { } next)
                continue;
            triggers.RemoveAt(i--);
            Enter(next);
        }

        if (clip is not null && IsReleased(clip))
            Enter(first);
        if (ClipForFlags() is { } flagged)
            Enter(flagged);
    }

    private Clip? ClipFor(string trigger)
    {
        var isClaimed = false;
        foreach (var other in clips)
        {
            foreach (var rule in other.Rules)
            {
                if (rule.Value is not null || rule.Name != trigger)
                    continue;
                if (rule.From is null || IsSettledIn(rule.From))
                    return other;
                isClaimed = true;
            }
        }

        return isClaimed ? null : Find(trigger);
    }

    private Clip? ClipForFlags()
    {
        foreach (var other in clips)
        {
            foreach (var rule in other.Rules)
            {
                if (other != clip && rule.Value == GetFlag(rule.Name) && IsSettledIn(rule.From ?? first?.Name))
                    return other;
            }
        }

        return null;
    }

    private bool IsReleased(Clip held)
    {
        foreach (var rule in held.Rules)
        {
            if (rule.IsLasting && !GetFlag(rule.Name))
                return true;
        }

        return false;
    }

    private bool IsSettledIn(string? name) =>
        Current == name && (clip is null || clip.IsLooping || clip.Dial is not null || clip.Seconds == 0 || !playhead.IsPlaying);
}
