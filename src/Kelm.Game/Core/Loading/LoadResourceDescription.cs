/*
 * Groups additive scenes under one kind of resource, so that ResourceLoader can pick a set by its
 * kind and then load either its start scene or the scene of a given location.
 */
using Kelm.Game.Data.Islands;

namespace Kelm.Game.Core.Loading;

public enum LoadResourceType
{
    Location = 0,
    Other = 1,
    StartStory = 2,
}

/// <summary>A set of scenes: the one that it starts with, or one for each location.</summary>
public sealed class LoadResourceDescription(LoadResourceType nameResources, params LoadScene<LocationType>[] scenesObject)
{
    public LoadResourceType NameResources => nameResources;

    /// <summary>
    /// Left unset, this wraps a PickScene without a name, so loading it calls back at once with
    /// null instead of building anything.
    /// </summary>
    public LoadScene<LocationType> StartScene { get; init; } = new(default, default(PickScene));

    public void LoadStartLocation(Action<Node>? onComplete) => StartScene.StartLoad(onComplete);

    public LoadScene<LocationType>? FindSceneById(LocationType id) => Array.Find(scenesObject, scene => scene.IDScene == id);

    public LoadScene<LocationType> GetSceneById(LocationType id) =>
        FindSceneById(id) ?? throw new ArgumentException($"Not find load scene for id \"{id}\"");
}
