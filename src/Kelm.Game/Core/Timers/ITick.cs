namespace Kelm.Game.Core.Timers;

/// <summary>Stepped once a frame with the game clock, in milliseconds.</summary>
public interface ITick
{
    void TickFrame(ulong passedTime);
}
