namespace Kelm.Game.Economy.Buildings;

/// <summary>How far an island's main building has come.</summary>
public enum BuildingState
{
    DestroyedCanBuild = 0,
    DestroyedCantBuild = 1,
    BuildingProcess = 2,
    Builded = 3,
}
