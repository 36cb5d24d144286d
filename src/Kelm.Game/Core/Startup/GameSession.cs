using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Player;

namespace Kelm.Game.Core.Startup;

/// <summary>The models of a running game, and the order in which they tick, pause and resume. It needs no view.</summary>
public sealed class GameSession(SaveInitor saveInitor, KelmPlayer player)
{
    public KelmPlayer Player => player;

    public MainGameEntity Clock => saveInitor.MainGameEntity;

    /// <summary>
    /// The player's save has been read. Until then there is nothing to save, and saving the clock would lose the time away.
    /// </summary>
    public bool IsStarted => player.SaveWorker.IsFirstInit;

    public void TickFrame()
    {
        saveInitor.TickFrame();
        player.TickFrame(Clock.MainTime);
        saveInitor.AddSecond();
    }

    public void Pause()
    {
        if (!IsStarted)
            return;

        saveInitor.SaveMenuWorker.SaveAll();
        player.PauseState();
    }

    /// <summary>Reads back what the pause saved, and credits the time since.</summary>
    public void Resume()
    {
        if (!IsStarted)
            return;

        Clock.IsRestoreFromPause = true;
        try
        {
            saveInitor.SaveMenuWorker.TryRestoreSaves(isOnlyNotRestored: false);
            RestorePlayerWithTime();
        }
        finally
        {
            Clock.IsRestoreFromPause = false;
        }
    }

    private void RestorePlayerWithTime()
    {
        var away = Clock.GetPassedTime();
        Clock.AddTime((ulong)away);
        player.RestoreState(away);
    }
}
