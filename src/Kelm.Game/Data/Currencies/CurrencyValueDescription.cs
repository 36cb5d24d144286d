namespace Kelm.Game.Data.Currencies;

/// <summary>A currency and the amount of it that a new player has.</summary>
public sealed record CurrencyValueDescription(CurrencyType CurrencyType, long Value);
