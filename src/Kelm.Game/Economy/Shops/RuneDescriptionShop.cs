using Kelm.Game.Economy.Runes;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Economy.Shops;

/// <summary>A rune on offer, and whether its pack was bought in this period.</summary>
public sealed record RuneDescriptionShop(Rune UsedRune, bool IsBuyFromShop) : IScreenParam;
