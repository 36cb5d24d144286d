namespace Kelm.Engine.Input;

/// <summary>Hears the wheel over its node or below it.</summary>
public interface IWheelTarget
{
    /// <summary>Positive notches are away from the player. False passes them further up.</summary>
    bool OnWheel(float notches);
}
