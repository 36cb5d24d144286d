namespace Kelm.Engine.Input;

/// <summary>Hears the wheel over its node or below it.</summary>
public interface IWheelTarget
{
    /// <summary>
    /// Positive notches are away from the player; the point is where the wheel was turned, in screen pixels, y up. False
    /// passes them further up.
    /// </summary>
    bool OnWheel(Vector2 point, float notches);
}
