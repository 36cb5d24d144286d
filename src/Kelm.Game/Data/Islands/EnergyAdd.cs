namespace Kelm.Game.Data.Islands;

/// <summary>The dark energy that each kind of action on an island is worth.</summary>
public readonly record struct EnergyAdd(int Adept, int AdeptMerge, int UpgradeCastle, int Resource);
