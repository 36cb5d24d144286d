using Kelm.Game.Economy.Buildings;

namespace Kelm.Game.World.Locations;

/// <summary>A location on which a building can be selected.</summary>
public abstract class SelectedLocationRoot : LocationRoot
{
    public abstract void SelectBuilding(Building building, Action? onCompleteSelect, bool isFast);
}
