using Kelm.Engine.Drawing;

namespace Kelm.Engine.Animation;

/// <summary>Keyed changes to nodes, and the rules by which a <see cref="ClipMachine"/> enters and leaves them.</summary>
/// <remarks>Every <c>keys</c> is the text of a <see cref="Keys"/>.</remarks>
public sealed class Clip(string name, float seconds = 0) : Timeline(name, seconds)
{
    internal List<ClipTrack> Tracks { get; } = [];

    internal List<ClipRule> Rules { get; } = [];

    internal bool IsFirst { get; private set; }

    internal bool IsLooping { get; private set; }

    internal string? Next { get; private set; }

    internal string? Dial { get; private set; }

    /// <summary>An offset from where the node stands, so that it can still be placed and moved by others.</summary>
    public Clip X(IHasNode target, string keys) => Key(target.Node, keys, ClipTrack.OffsetX);

    /// <inheritdoc cref="X"/>
    public Clip Y(IHasNode target, string keys) => Key(target.Node, keys, ClipTrack.OffsetY);

    public Clip Scale(IHasNode target, string keys) => Set(target.Node, keys, static (node, value) => node.Scale = new(value));

    public Clip ScaleX(IHasNode target, string keys) =>
        Set(target.Node, keys, static (node, value) => node.Scale = node.Scale with { X = value });

    public Clip ScaleY(IHasNode target, string keys) =>
        Set(target.Node, keys, static (node, value) => node.Scale = node.Scale with { Y = value });

    public Clip Turn(IHasNode target, string keys) => Set(target.Node, keys, static (node, value) => node.Rotation = value);

    /// <summary>Fades the node with everything under it.</summary>
    public Clip Alpha(IHasNode target, string keys) =>
        Set(target.Node.Get<Group>() ?? target.Node.Attach(new Group()), keys, static (group, value) => group.Alpha = value);

    /// <summary>The node is active from a key of 1 until a key of 0.</summary>
    public Clip Active(IHasNode target, string keys) => Key(target.Node, $"Hold {keys}", ClipTrack.Activity);

    /// <summary>Keys any other number of a node or a component.</summary>
    public Clip Set<T>(T target, string keys, Action<T, float> write)
        where T : IHasNode => Key(target, keys, (item, value) => write((T)item, value));

    /// <summary>Raises the machine's <see cref="ClipMachine.onEvent"/> at that time.</summary>
    public Clip Event(float time, string eventName) => With(() => AddCue(new(time, eventName)));

    public Clip Event(float time, Action action) => With(() => AddCue(new(time, "", action)));

    /// <summary>Plays whenever the machine is enabled, and when it has nothing else to play.</summary>
    public Clip First() => With(() => IsFirst = true);

    public Clip Looping() => With(() => IsLooping = true);

    /// <summary>Goes on to another clip at its end, instead of holding its last keys.</summary>
    public Clip Then(string clip) => With(() => Next = clip);

    /// <summary>
    /// Entered by this trigger rather than by its own name. With <paramref name="from"/>, the trigger is kept until that
    /// clip is looping or has ended.
    /// </summary>
    public Clip On(string trigger, string? from = null) => With(() => Rules.Add(new(trigger, from, null, false)));

    /// <summary>Entered from the given clip when the flag has that value.</summary>
    public Clip When(string flag, bool value, string from) => With(() => Rules.Add(new(flag, from, value, false)));

    /// <summary>Entered when the flag is raised, and left for the first clip when it is lowered.</summary>
    public Clip While(string flag) => With(() => Rules.Add(new(flag, null, true, true)));

    /// <summary>Its time is not the clock's but a share, from 0 to 1, given to <see cref="ClipMachine.Scrub"/>.</summary>
    public Clip ScrubbedBy(string dial) => With(() => Dial = dial);

    private Clip Key(IHasNode target, string keys, Action<IHasNode, float> write) =>
        With(() => Tracks.Add(new(target, new Keys(keys, Seconds), write)));

    private Clip With(Action change)
    {
        change();
        return this;
    }
}

/// <summary>A way into a clip: by a trigger, or by a flag when it has a value.</summary>
internal sealed record ClipRule(string Name, string? From, bool? Value, bool IsLasting);

internal sealed record ClipTrack(IHasNode Target, Keys Keys, Action<IHasNode, float> Write)
{
    public static readonly Action<IHasNode, float> Activity = (item, value) => item.Node.SetActive(value > 0);

    // These two are given the change since the last write, not the value.
    public static readonly Action<IHasNode, float> OffsetX = (item, by) => item.Node.AnchoredPosition += new Vector2(by, 0);
    public static readonly Action<IHasNode, float> OffsetY = (item, by) => item.Node.AnchoredPosition += new Vector2(0, by);

    /// <summary>The target's place in its machine's list.</summary>
    public int Slot { get; set; }
}
