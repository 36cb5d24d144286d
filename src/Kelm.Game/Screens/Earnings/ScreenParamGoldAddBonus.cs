using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.Earnings;

/// <summary>The bonus for emptying the storage by hand, and the gold that it comes to.</summary>
public sealed record ScreenParamGoldAddBonus(int Factor, BigInteger Coins) : IScreenParam;
