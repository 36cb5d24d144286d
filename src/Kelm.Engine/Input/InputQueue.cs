/*
 * Turns queued host reports into pointer phases, focus changes and calls to PointerRouter or the
 * typing target. Add only stores a report; Dispatch ages the phases, then plays reports from the
 * front until MustWait holds one back, and everything behind that one waits too. Two Pointer
 * objects are reused for all presses, and their phases tell which is free.
 */
namespace Kelm.Engine.Input;

/// <summary>Plays the host's reports in order, holding back those that would hide a pointer's phase from the frame.</summary>
internal sealed class InputQueue
{
    public readonly Signal<Pointer> onPressing = new();
    public readonly Signal<Pointer> onBegan = new();
    public readonly Signal<Pointer> onEnded = new();

    /// <summary>A key that no text field had the focus for.</summary>
    public readonly Signal<EditKey> onKey = new();

    private readonly Queue<InputReport> reports = new();

    public Pointer[] Pointers { get; } = [new(), new()];

    public ITypingTarget? Focus { get; set; }

    public void Add(InputReport report) => reports.Enqueue(report);

    public void Dispatch()
    {
        // Began and Moved turn into Held, and Ended into None, which lets reports held back last
        // frame play now.
        foreach (var pointer in Pointers)
            pointer.Phase = pointer.IsDown ? PointerPhase.Held : PointerPhase.None;

        while (reports.TryPeek(out var report) && !MustWait(report))
        {
            // Taken off before it plays, so that a report whose handler throws cannot come round
            // again and block the queue.
            reports.Dequeue();
            try
            {
                Play(report);
            }
            catch (Exception error)
            {
                Log.Error($"Handling {report.Kind} input failed", error);
            }
        }
    }

    public static void Drop(Pointer pointer)
    {
        if (!pointer.IsDown)
            return;
        // With no nodes left, later moves and the release find no one to tell, though the pointer
        // itself stays down.
        pointer.Hit = pointer.Pressed = pointer.Dragged = null;
        pointer.IsDragging = false;
    }

    private bool MustWait(InputReport report)
    {
        foreach (var pointer in Pointers)
        {
            // A press and release reported together take two frames: the release waits until Began
            // has aged to Held. A press waits for any Ended pointer, since Begin could take that
            // slot and overwrite its phase.
            var wouldHidePhase = report.Kind switch
            {
                InputKind.Press => pointer.Phase == PointerPhase.Ended,
                InputKind.Move => pointer.Id == report.Id && pointer.Phase == PointerPhase.Began,
                InputKind.Release => pointer.Id == report.Id && pointer.Phase is PointerPhase.Began or PointerPhase.Moved,
                InputKind.ReleaseAll => pointer.Phase == PointerPhase.Began,
                _ => false,
            };
            if (wouldHidePhase)
                return true;
        }

        return false;
    }

    private void Play(InputReport report)
    {
        var held = FindDown(report.Id);
        switch (report.Kind)
        {
            // A repeated press of an id already down, or a third while both pointers are down,
            // matches no case and is discarded.
            case InputKind.Press when held is null && Array.Find(Pointers, static pointer => !pointer.IsDown) is { } free:
                Begin(free, report);
                break;
            case InputKind.Move when held is not null:
                Move(held, report.Point);
                break;
            case InputKind.Release when held is not null:
                // The last stretch counts as a move, so a drag target hears the final position
                // before the drag ends.
                Move(held, report.Point);
                End(held, mayClick: true);
                break;
            case InputKind.ReleaseAll:
                foreach (var pointer in Array.FindAll(Pointers, static pointer => pointer.IsDown))
                    End(pointer, mayClick: false);
                break;
            case InputKind.Wheel:
                PointerRouter.Wheel(report.Point, report.Notches);
                break;
            case InputKind.Text:
                Touches.Focus?.OnTyped(report.Text);
                break;
            case InputKind.Key when Touches.Focus is { } focus:
                focus.OnKey(report.Key);
                break;
            case InputKind.Key:
                onKey.Raise(report.Key);
                break;
        }
    }

    private Pointer? FindDown(int id)
    {
        foreach (var pointer in Pointers)
        {
            // An id outlasts its release, and both start at 0, so the id alone could match a
            // pointer that is up.
            if (pointer.IsDown && pointer.Id == id)
                return pointer;
        }

        return null;
    }

    private void Begin(Pointer pointer, InputReport report)
    {
        pointer.Id = report.Id;
        pointer.Phase = PointerPhase.Began;
        pointer.Position = pointer.PressPosition = report.Point;
        pointer.Hit = HitTest.At(report.Point);
        // A listener that drops the pointer here leaves Hit null: the focus clears and no node
        // hears the press, yet onBegan still comes.
        onPressing.Raise(pointer);
        if (Focus is not null && pointer.Hit?.IsWithin(Focus.Node) != true)
            Focus = null;
        PointerRouter.Press(pointer);
        onBegan.Raise(pointer);
    }

    private static void Move(Pointer pointer, Vector2 point)
    {
        if (point == pointer.Position)
            return;
        pointer.Phase = PointerPhase.Moved;
        pointer.Position = point;
        PointerRouter.Move(pointer);
    }

    private void End(Pointer pointer, bool mayClick)
    {
        pointer.Phase = PointerPhase.Ended;
        PointerRouter.Release(pointer, mayClick);
        onEnded.Raise(pointer);

        // Up, it holds on to nothing: the node may belong to a screen that is gone.
        pointer.Hit = null;
    }
}
