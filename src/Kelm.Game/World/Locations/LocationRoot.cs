using Kelm.Game.Ui.Screens;

namespace Kelm.Game.World.Locations;

/// <summary>The content of a location.</summary>
public class LocationRoot : Component
{
    public virtual void InitParam(IScreenParam? param) { }

    public virtual bool ConditionOpen() => true;
}
