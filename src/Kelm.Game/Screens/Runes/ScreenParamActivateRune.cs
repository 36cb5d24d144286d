using Kelm.Game.Economy.Runes;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.Runes;

/// <summary>The rune to start, and the place in the world of the slot that it flies to.</summary>
public sealed record ScreenParamActivateRune(Rune RuneUse) : IScreenParam
{
    public Vector2 ToFlyPos { get; set; }
}
