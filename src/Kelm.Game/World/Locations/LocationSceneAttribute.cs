using Kelm.Game.Data.Islands;

namespace Kelm.Game.World.Locations;

/// <summary>Marks the static method that builds a location. It may take the location's type as its one argument.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class LocationSceneAttribute(LocationType type) : Attribute
{
    public LocationType Type => type;
}
