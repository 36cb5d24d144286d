namespace Kelm.Game.Core.Timers;

/// <summary>Hears that the game was paused, and afterwards for how many milliseconds.</summary>
public interface IPausable
{
    void PauseState();

    void RestoreState(long pausePassedTime);
}
