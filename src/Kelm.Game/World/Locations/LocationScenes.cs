using System.Reflection;
using Kelm.Game.Core.Loading;
using Kelm.Game.Data.Islands;

namespace Kelm.Game.World.Locations;

/// <summary>Gathers the scenes marked with <see cref="LocationSceneAttribute"/>.</summary>
public static class LocationScenes
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly IReadOnlyDictionary<LocationType, MethodInfo> Builders = typeof(Location).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(Statics))
        .SelectMany(method => method.GetCustomAttributes<LocationSceneAttribute>(), (method, mark) => (mark.Type, method))
        .ToDictionary();

    /// <summary>A fresh loader for every scene. The game starts on a map, so a map without a scene gets an empty one.</summary>
    public static LoadResourceDescription Describe()
    {
        var types = Builders.Keys.Union([LocationType.Archipelago1, LocationType.Archipelago2]);
        return new(LoadResourceType.Location, [.. types.Select(type => new LoadScene<LocationType>(type, () => Build(type)))]);
    }

    private static IHasNode Build(LocationType type)
    {
        if (Builders.GetValueOrDefault(type) is not { } builder)
        {
            Log.Warning($"Location \"{type}\" has no scene");
            return new Location(type, null);
        }

        object[] arguments = builder.GetParameters().Length == 0 ? [] : [type];
        return (IHasNode)builder.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null)!;
    }
}
