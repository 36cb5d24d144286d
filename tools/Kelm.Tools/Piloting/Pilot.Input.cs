using System.Globalization;
using System.Numerics;
using Kelm.Engine;
using Kelm.Engine.Input;
using Kelm.Engine.Nodes;
using Kelm.Game.Ui.Screens;

namespace Kelm.Tools.Piloting;

// A target is a node's name (see FindAll) or "X,Y" from the top left. Points are the engine's: from the bottom left.
public sealed partial class Pilot
{
    private const int Finger = 0;
    private const int DragFrames = 10;

    /// <summary>Where on a node to try, in order, as fractions of its size from its middle.</summary>
    private static readonly Vector2[] Probes =
        [new(0, 0), new(0, 0.3f), new(0, -0.3f), new(0.3f, 0), new(-0.3f, 0), new(-0.45f, 0.45f), new(0.45f, -0.45f)];

    public static Vector2 PointOf(IHasNode item) => Stage.Camera.WorldToScreen(BoundsOf(item.Node).Center);

    /// <summary>A point where a press reaches the node, if there is any.</summary>
    public static Vector2? ReachablePointOf(IHasNode item)
    {
        if (!item.Node.ActiveInHierarchy)
            return null;
        var bounds = BoundsOf(item.Node);
        foreach (var probe in Probes)
        {
            var point = Stage.Camera.WorldToScreen(bounds.Center + (probe * bounds.Size));
            if (HitTest.At(point) is { } hit && (hit.IsWithin(item.Node) || ListenerOf(hit) == ListenerOf(item.Node))
                && ScreenHelper.CurrentRoot?.IsPressTakenBy(hit) != false)
            {
                return point;
            }
        }

        return null;
    }

    public bool CanTap(string name) => FindAll(name).Exists(node => ReachablePointOf(node) is not null);

    public void Tap(string target) => Tap(Reach(target));

    public void Tap(IHasNode target) => Tap(Reach([target.Node]));

    public void Tap(Vector2 point)
    {
        Touches.Press(Finger, point);
        Step(2);
        Touches.Release(Finger, point);
        Step(2);
    }

    /// <summary>Waits until the target can be reached, as a player waits for a panel to slide in, and taps it.</summary>
    public void TapWhenReady(string name, double seconds = 30)
    {
        Until(() => CanTap(name), seconds, $"{name} to be tappable");
        Tap(name);
    }

    public void Drag(string from, string to) => Drag(Reach(from), () => ParsePoint(to) ?? PointOf(Find(to)));

    public void Drag(IHasNode from, IHasNode to) => Drag(Reach([from.Node]), () => PointOf(to));

    public void Drag(Vector2 from, Vector2 to) => Drag(from, () => to);

    /// <summary>The end is asked for every frame, so that it may be on the move.</summary>
    public void Drag(Vector2 from, Func<Vector2> to)
    {
        Touches.Press(Finger, from);
        Step(2);
        var point = from;
        for (var frame = 1; frame <= DragFrames + 2; frame++)
        {
            point = Vector2.Lerp(from, to(), Math.Min((float)frame / DragFrames, 1));
            Touches.Move(Finger, point);
            Step();
        }

        Touches.Release(Finger, point);
        Step(2);
    }

    public void Wheel(string target, float notches)
    {
        Touches.Wheel(ParsePoint(target) ?? PointOf(Find(target)), notches);
        Step(2);
    }

    public void Type(string text)
    {
        if (Touches.Focus is null)
            throw new PilotException("no text field has the keyboard");
        Touches.Type(text);
        Step();
    }

    private static Vector2 Reach(string target) => ParsePoint(target) ?? Reach([Find(target), .. FindAll(target)]);

    private static Vector2 Reach(List<Node> candidates)
    {
        foreach (var node in candidates)
        {
            if (ReachablePointOf(node) is { } point)
                return point;
        }

        var reason = HitTest.At(PointOf(candidates[0])) is { } cover
            ? $"a press there reaches {cover.Path}"
            : "it is off screen, locked or takes no input";
        throw new PilotException($"{candidates[0].Path} cannot be reached: {reason}");
    }

    private static Vector2? ParsePoint(string target) =>
        target.Split(',') is [var left, var top]
        && float.TryParse(left, NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
        && float.TryParse(top, NumberStyles.Float, CultureInfo.InvariantCulture, out var y)
            ? new(x, Camera.ScreenSize.Y - y)
            : null;

    private static Rect BoundsOf(Node node) =>
        (node.Get<Collider>() ?? (node.Size == default ? node.GetInChildren<Collider>() : null))?.WorldBounds ?? node.WorldRect;

    // The caption of a button counts as reached when the press goes to that button.
    private static Node ListenerOf(Node start)
    {
        for (var node = start; node is not null; node = node.Parent)
        {
            if (node.Get<IPressTarget>() is not null || node.Get<IClickTarget>() is not null)
                return node;
        }

        return start;
    }
}
