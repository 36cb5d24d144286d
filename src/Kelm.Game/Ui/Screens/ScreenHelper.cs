namespace Kelm.Game.Ui.Screens;

/// <summary>The one way to open a screen.</summary>
public static class ScreenHelper
{
    private static readonly PerRun<ScreenRoot?> Root = new();

    /// <summary>The screen root of the running game, if it has one.</summary>
    public static ScreenRoot? CurrentRoot
    {
        get
        {
            if (Root.Value is not { IsAlive: true })
                Root.Value = Stage.Find<ScreenRoot>();
            return Root.Value;
        }
    }

    /// <summary>Returns at once; the screen shows when its gate opens, and <paramref name="onClose"/> hears of its end.</summary>
    public static void ShowScreen(
        ScreenIdentificator identificator, IScreenParam? param = null, Action<object?>? onClose = null, bool isHideWorld = false)
    {
        CurrentRoot?.ShowScreen(new(param, identificator, onClose, isHideWorld));
    }

    /// <summary>
    /// Brings up a screen that nobody tapped for: it waits until the player stops tapping for a moment, and for its first
    /// moment it takes no press.
    /// </summary>
    public static void ShowUnasked(
        ScreenIdentificator identificator, IScreenParam? param = null, Action<object?>? onClose = null, bool isHideWorld = false)
    {
        CurrentRoot?.ShowScreen(new(param, identificator, onClose, isHideWorld) { Unasked = Unasked.AtAPause });
    }
}
