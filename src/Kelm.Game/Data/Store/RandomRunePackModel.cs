namespace Kelm.Game.Data.Store;

/// <summary>A rune drawn by weight, sold for crystals.</summary>
public sealed record RandomRunePackModel(List<int> IdRunes, List<float> Chance, int Price, string NamePack, int IdPack);
