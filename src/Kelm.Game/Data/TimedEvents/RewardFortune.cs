using Kelm.Game.Data.Currencies;

namespace Kelm.Game.Data.TimedEvents;

/// <summary>A prize drawn by weight. Its value is seconds for gold and for boosters, and otherwise an amount.</summary>
public sealed record RewardFortune(CurrencyType CurrencyType, float Weight, float RewardValue);
