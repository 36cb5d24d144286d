/*
 * Chooses which nodes hear a press, drag, click or wheel turn, and calls their listeners. Press
 * fixes pointer.Pressed, passing the drag threshold fixes pointer.Dragged, and later events go to
 * those stored nodes wherever the pointer moves, until Release clears them. Owners are found by
 * climbing from the hit node; the first running listener on a node answers for it, but Send tells
 * all of that kind there.
 */
namespace Kelm.Engine.Input;

/// <summary>Takes a pointer's events from the node it hit up to the nearest one that listens, and keeps them there.</summary>
internal static class PointerRouter
{
    public static void Press(Pointer pointer)
    {
        pointer.Pressed = PressOwner(pointer.Hit);
        for (var node = DragOwner(pointer.Hit); node is not null; node = DragOwner(node.Parent))
            Send<IDragTarget>(node, pointer, static (target, pointer) => target.OnDragArmed(pointer));
        // Pressed is read only now, so a target that dropped the pointer while being armed also
        // stops the press.
        Send<IPressTarget>(pointer.Pressed, pointer, static (target, pointer) => target.OnPointerDown(pointer));
    }

    public static void Move(Pointer pointer)
    {
        // At 16 pixels or more from the press point the drag begins, and the same move brings
        // OnDrag right after OnBeginDrag.
        if (!pointer.IsDragging && Vector2.Distance(pointer.Position, pointer.PressPosition) >= Touches.DragThreshold)
            BeginDrag(pointer);
        Send<IDragTarget>(pointer.Dragged, pointer, static (target, pointer) => target.OnDrag(pointer));
    }

    public static void Release(Pointer pointer, bool mayClick)
    {
        // Worked out before anyone hears the release, since a handler may change what lies there.
        // Owners are compared, not hit nodes, so letting go over another child of the same button
        // still clicks.
        var isClick = mayClick && !pointer.IsDragging && PressOwner(HitTest.At(pointer.Position)) == pointer.Pressed;
        Send<IPressTarget>(pointer.Pressed, pointer, static (target, pointer) => target.OnPointerUp(pointer));
        if (isClick)
            Send<IClickTarget>(pointer.Pressed, pointer, static (target, pointer) => target.OnPointerClick(pointer));
        Send<IDragTarget>(pointer.Dragged, pointer, static (target, pointer) => target.OnEndDrag(pointer));
        pointer.Pressed = pointer.Dragged = null;
        pointer.IsDragging = false;
    }

    public static void Wheel(Vector2 point, float notches)
    {
        for (var node = HitTest.At(point); node is not null; node = node.Parent)
        {
            // Only a target that returns true ends the climb; locked nodes are passed over.
            if (Listener<IWheelTarget>(node) is { } target && HitTest.IsUnlocked(node) && target.OnWheel(point, notches))
                return;
        }
    }

    private static void BeginDrag(Pointer pointer)
    {
        var nearest = DragOwner(pointer.Hit);
        var owner = nearest;
        while (owner is not null && !Listener<IDragTarget>(owner)!.WantsDrag(pointer))
            owner = DragOwner(owner.Parent);
        // If every target declines, the nearest gets the drag after all. With no target,
        // IsDragging stays false, so a far-travelled press can still click.
        pointer.Dragged = owner ?? nearest;
        if (pointer.Dragged is null)
            return;

        pointer.IsDragging = true;
        // The pressed node is let go now and forgotten, so Release sends it neither a second up
        // nor a click.
        if (pointer.Pressed != pointer.Dragged)
        {
            Send<IPressTarget>(pointer.Pressed, pointer, static (target, pointer) => target.OnPointerUp(pointer));
            pointer.Pressed = null;
        }

        Send<IDragTarget>(pointer.Dragged, pointer, static (target, pointer) => target.OnBeginDrag(pointer));
    }

    private static Node? PressOwner(Node? node)
    {
        while (node is not null && Listener<IPressTarget>(node) is null && Listener<IClickTarget>(node) is null)
            node = node.Parent;
        return node;
    }

    // A locked list must not move under the one button that was left unlocked in it.
    private static Node? DragOwner(Node? node)
    {
        while (node is not null && !TakesDrags(node))
            node = node.Parent;
        return node;
    }

    private static bool TakesDrags(Node node) =>
        Listener<IDragTarget>(node) is { } target && (target.IsCarrying || HitTest.IsUnlocked(node));

    private static T? Listener<T>(Node node)
        where T : class
    {
        foreach (var component in node.Components)
        {
            if (component.IsRunning && component is T target)
                return target;
        }

        return null;
    }

    // The listeners are chosen first: one of them may close the screen, and the others must still hear of the event.
    private static void Send<T>(Node? node, Pointer pointer, Action<T, Pointer> call)
    {
        if (node is null)
            return;
        var listeners = System.Buffers.ArrayPool<Component>.Shared.Rent(node.Components.Length);
        var count = 0;
        foreach (var component in node.Components)
        {
            if (component.IsRunning && component is T)
                listeners[count++] = component;
        }

        // The rented array may be longer than asked for, so only the filled part is walked.
        foreach (var listener in listeners.AsSpan(0, count))
        {
            try
            {
                // Checked again, because an earlier listener may have removed this one.
                if (listener.IsAlive && listener is T target)
                    call(target, pointer);
            }
            catch (Exception error)
            {
                Log.Error($"{listener.GetType().Name} failed in handling a pointer at {node.Path}", error);
            }
        }

        // Cleared, or the pool would keep components of closed screens from being collected.
        System.Buffers.ArrayPool<Component>.Shared.Return(listeners, clearArray: true);
    }
}
