namespace Kelm.Engine.Input;

/// <summary>
/// The way in for input. A host reports what happened, in screen pixels with y up, and it is handed out at the
/// beginning of the next frame.
/// </summary>
public static class Touches
{
    /// <summary>How far a pointer travels before its press becomes a drag.</summary>
    public const float DragThreshold = 16;

    private static readonly PerRun<InputQueue> queue = new(() => new());

    /// <summary>The mouse, or the first finger.</summary>
    public static Pointer Primary => queue.Value.Pointers[0];

    public static Pointer Secondary => queue.Value.Pointers[1];

    /// <summary>A pointer is coming down, and nothing under it has heard yet: a listener may still drop the press.</summary>
    public static Signal<Pointer> onPressing => queue.Value.onPressing;

    /// <summary>Any pointer came down, whatever it hit.</summary>
    public static Signal<Pointer> onBegan => queue.Value.onBegan;

    public static Signal<Pointer> onEnded => queue.Value.onEnded;

    /// <summary>A key that no text field had the focus for.</summary>
    public static Signal<EditKey> onKey => queue.Value.onKey;

    /// <summary>Who gets the keyboard. A press anywhere else clears it.</summary>
    public static ITypingTarget? Focus
    {
        get => queue.Value.Focus is { IsAlive: true, Node.ActiveInHierarchy: true } focus ? focus : null;
        set => queue.Value.Focus = value;
    }

    /// <summary>
    /// The rest of a press that is down reaches nothing: no release, click or drag, and from <see cref="onPressing"/> not
    /// even the press. Dropped later, what it pressed is not told that it was let go.
    /// </summary>
    public static void Drop(Pointer pointer) => InputQueue.Drop(pointer);

    public static void Press(int id, Vector2 point) => queue.Value.Add(new(InputKind.Press, id, point));

    public static void Move(int id, Vector2 point) => queue.Value.Add(new(InputKind.Move, id, point));

    public static void Release(int id, Vector2 point) => queue.Value.Add(new(InputKind.Release, id, point));

    /// <summary>Lifts every pointer where it is, without a click: for when the window loses the player's attention.</summary>
    public static void ReleaseAll() => queue.Value.Add(new(InputKind.ReleaseAll));

    /// <summary>Positive notches are away from the player, and scroll a list towards its top.</summary>
    public static void Wheel(Vector2 point, float notches) => queue.Value.Add(new(InputKind.Wheel, 0, point, notches));

    public static void Type(string text) => queue.Value.Add(new(InputKind.Text, Text: text));

    public static void Key(EditKey key) => queue.Value.Add(new(InputKind.Key, Key: key));

    internal static void Dispatch() => queue.Value.Dispatch();
}
