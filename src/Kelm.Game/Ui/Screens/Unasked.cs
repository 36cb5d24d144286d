namespace Kelm.Game.Ui.Screens;

/// <summary>How a screen that nobody tapped for comes up.</summary>
public enum Unasked
{
    /// <summary>The player asked for it.</summary>
    No,

    /// <summary>Once the player stops tapping for a moment.</summary>
    AtAPause,
}
