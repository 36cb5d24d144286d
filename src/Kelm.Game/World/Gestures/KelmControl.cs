/*
 * Groups the touch actions so that they can be switched together or found by name. Enable, Disable
 * and FindAction all go through Actions, so an action missing from that list would be neither
 * switched nor found.
 */
namespace Kelm.Game.World.Gestures;

/// <summary>The game's touch actions, in two groups. They report nothing until they are enabled.</summary>
public sealed class KelmControl
{
    public ZoomLocationActions ZoomLocation { get; } = new();

    public DefaultActions Default { get; } = new();

    /// <summary>
    /// The list is built anew on each read, but from the same action objects, so their state
    /// carries over.
    /// </summary>
    public IEnumerable<TouchAction> Actions =>
    [
        ZoomLocation.PrimaryFingerPos, ZoomLocation.SecondFingerPos, ZoomLocation.SecondaryTouchContact,
        ZoomLocation.PrimaryTouchContact, Default.LeftClick, Default.Point,
    ];

    /// <summary>
    /// The name must match exactly, case included; otherwise the result is null.
    /// </summary>
    public TouchAction? FindAction(string name) => Actions.FirstOrDefault(action => action.Name == name);

    public void Enable()
    {
        foreach (var action in Actions)
            action.Enable();
    }

    public void Disable()
    {
        foreach (var action in Actions)
            action.Disable();
    }

    /// <summary>The two fingers of a pinch.</summary>
    public sealed class ZoomLocationActions
    {
        /// <summary>
        /// The property's name is also the action's name, so renaming the property changes what
        /// FindAction must be given.
        /// </summary>
        public TouchAction PrimaryFingerPos { get; } = new(nameof(PrimaryFingerPos), () => Touches.Primary);

        public TouchAction SecondFingerPos { get; } = new(nameof(SecondFingerPos), () => Touches.Secondary);

        public TouchAction SecondaryTouchContact { get; } = new(nameof(SecondaryTouchContact), () => Touches.Secondary);

        public TouchAction PrimaryTouchContact { get; } = new(nameof(PrimaryTouchContact), () => Touches.Primary);
    }

    /// <summary>The mouse, or the first finger.</summary>
    public sealed class DefaultActions
    {
        public TouchAction LeftClick { get; } = new(nameof(LeftClick), () => Touches.Primary);

        public TouchAction Point { get; } = new(nameof(Point), () => Touches.Primary);
    }
}
