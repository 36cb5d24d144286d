namespace Kelm.Game.Economy.Buildings;

/// <summary>The action that dark energy is granted for.</summary>
public enum SourceEnergy
{
    none = 0,
    Adept = 1,
    Castle = 2,
    Resource = 3,
    Chest = 4,
    AdeptMerge = 5,
}
