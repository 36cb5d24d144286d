/*
 * Keeps named pictures and animations for a location and announces them through two signals shared
 * by the run. LocationResourceComponents listens to both, looking its nodes up by name on the
 * first and dropping the borrowed look on the second.
 */
namespace Kelm.Game.Core.Loading;

/// <summary>Supplies pictures and animations, by node name, to the components of another scene while it lives.</summary>
public sealed class LocationResource : Component
{
    private static readonly PerRun<Signal<LocationResource>> updateAllResources = new(() => new());
    private static readonly PerRun<Signal> destroyResource = new(() => new());

    private readonly List<ResourceUse> resources = [];

    public static Signal<LocationResource> onUpdateAllResources => updateAllResources.Value;

    public static Signal onDestroyResouece => destroyResource.Value;

    public void AddResource(object resource, string nameRes) => resources.Add(new(resource, nameRes));

    public object? FindResourceByName(string nameRes) => resources.Find(use => use.NameRes == nameRes)?.Resource;

    /// <summary>
    /// Waits for a listener, because a raise with none would reach nobody and is not repeated for a
    /// location that comes up later.
    /// </summary>
    protected override void OnStart() =>
        After(Wait.Until(() => onUpdateAllResources.Count > 0), () => onUpdateAllResources.Raise(this));

    protected override void OnDestroy() => onDestroyResouece.Raise();

    private sealed record ResourceUse(object Resource, string NameRes);
}
