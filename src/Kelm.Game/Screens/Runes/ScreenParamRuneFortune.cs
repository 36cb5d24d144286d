using Kelm.Game.Economy.Runes;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.Runes;

/// <summary>The runes of a random pack, and the one that was drawn from it.</summary>
public sealed record ScreenParamRuneFortune(List<Rune> UseRunes, Rune WinRune) : IScreenParam;
