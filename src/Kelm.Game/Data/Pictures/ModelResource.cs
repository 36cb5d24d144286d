/*
 * Keeps an entity's view resources in three lists, for strings, template delegates and other
 * objects, each entry tagged with a key. The With methods append and return the same instance, so
 * calls can be chained while the resources are set up. FindRes then lets the requested type choose
 * the list and takes the first entry with the key.
 */
using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Pictures;

/// <summary>The pictures, templates and other view resources of one definition's entity.</summary>
public sealed class ModelResource(DefaultEntityData entityData)
{
    public DefaultEntityData EntityData { get; } = entityData;

    public List<ModelItem<string>> ItemsSprite { get; } = [];

    public List<ModelItem<Delegate>> ItemsTemplate { get; } = [];

    public List<ModelItem<object>> ItemsObject { get; } = [];

    public ModelResource WithSprite(ModelResourceType type, string art)
    {
        ItemsSprite.Add(new(type, art));
        return this;
    }

    public ModelResource WithTemplate<T>(ModelResourceType type, Func<T> template)
    {
        ItemsTemplate.Add(new(type, template));
        return this;
    }

    public ModelResource WithObject(ModelResourceType type, object resource)
    {
        ItemsObject.Add(new(type, resource));
        return this;
    }

    /// <summary>Asks for a sprite with <c>string</c>, for a template with a <c>Func</c>, and else for an object.</summary>
    public T? FindRes<T>(ModelResourceType type)
        where T : class
    {
        // The type argument alone picks the list, so a sprite isn't found by asking for object,
        // which searches ItemsObject.
        if (typeof(T) == typeof(string))
            return First(ItemsSprite, type) as T;
        // The cast gives null when the first match has another type, even if a later entry would
        // fit.
        return typeof(T).IsAssignableTo(typeof(Delegate)) ? First(ItemsTemplate, type) as T : First(ItemsObject, type) as T;
    }

    /// <summary>
    /// A missing key gives null, and of two entries with one key the first added wins.
    /// </summary>
    private static TItem? First<TItem>(List<ModelItem<TItem>> items, ModelResourceType type)
        where TItem : class =>
        items.Find(item => item.Type == type)?.Icon;
}
