namespace Kelm.Game.Ui.Look;

/// <summary>The colours that buttons, bars, badges and ribbons come in.</summary>
public enum Hue
{
    /// <summary>The main action.</summary>
    Green,

    /// <summary>The second action.</summary>
    Blue,

    /// <summary>A boost or an advertisement.</summary>
    Orange,

    /// <summary>A warning.</summary>
    Red,

    /// <summary>What cannot be pressed.</summary>
    Grey,

    /// <summary>A quiet action on a panel.</summary>
    Violet,
}
