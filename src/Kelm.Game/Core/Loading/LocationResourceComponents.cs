/*
 * Dresses a location's registered components with what a LocationResource holds under their node
 * names, and undresses them when a resource is destroyed. Both signals are listened to from
 * creation on, and both paths end in ApplyResource, except that a FromToSprite is cleared
 * directly.
 */
using Kelm.Engine.Animation;

namespace Kelm.Game.Core.Loading;

/// <summary>The components of a location that take their look from a <see cref="LocationResource"/>.</summary>
public sealed class LocationResourceComponents : Component
{
    private readonly List<Component> components = [];

    public void AddComponent(Component component) => components.Add(component);

    public void UpdateAll(LocationResource res)
    {
        foreach (var component in components.Where(component => component.IsAlive))
            ApplyResource(component, res.FindResourceByName(component.Node.Name));
    }

    public void DestroyAll()
    {
        foreach (var component in components.Where(component => component.IsAlive))
            DestroyResource(component);
    }

    protected override void OnCreate()
    {
        Listen(LocationResource.onUpdateAllResources, UpdateAll);
        Listen(LocationResource.onDestroyResouece, DestroyAll);
    }

    private static void DestroyResource(Component component)
    {
        // ApplyResource keeps a blend's second picture when it is given null, so clearing one has
        // to set the property itself.
        if (component is FromToSprite blend)
            blend.TextureShow = null;
        else
            ApplyResource(component, null);
    }

    private static void ApplyResource(Component component, object? resource)
    {
        var art = resource is string id ? Art.Get(id) : resource as Art;
        switch (component)
        {
            case FromToSprite blend:
                blend.TextureShow = art ?? blend.TextureShow;
                break;
            case Sprite sprite:
                // Fixes the size from the old picture before that is replaced, so the new one is
                // drawn at the same size whatever its own. A size set earlier stays.
                sprite.Size ??= sprite.Art?.Size / Camera.PixelsPerUnit;
                sprite.Art = art;
                break;
            case SpriteMask mask:
                mask.Art = art;
                break;
            case Rig rig:
                rig.Source = resource as string;
                break;
        }
    }
}
