/*
 * Copies a subtree in two passes, because a component may refer to one that is copied after it.
 * CopyTree first builds the new nodes and components and records each original with its copy in a
 * dictionary keyed by reference. Remap then goes through the fields of each copied component, and
 * Counterpart picks what each should hold.
 */
using System.Collections;
using System.Reflection;
using Kelm.Engine.Routines;
using Kelm.Engine.Tweens;

namespace Kelm.Engine.Nodes;

public sealed partial class Node
{
    /// <summary>
    /// An off-stage copy of the subtree. References into the subtree point at their copies, lists and arrays are
    /// copied, signals start without listeners, and every other field keeps its value (callbacks too).
    /// </summary>
    public Node Clone()
    {
        var copies = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var root = CopyTree(copies);
        foreach (var component in copies.Values.OfType<Component>())
            Remap(component, copies);
        // Runs only once all fields are remapped, so no callback meets a component still pointing
        // into the source subtree.
        foreach (var component in copies.Values.OfType<Component>())
            component.Call(Callback.Cloned);
        return root;
    }

    private static void Remap(Component component, Dictionary<object, object> copies)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // GetFields on a derived type leaves out the private fields of its bases, hence the walk
        // level by level. It ends before Component, whose own fields are not remapped.
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            foreach (var member in type.GetFields(Own).Where(member => !member.FieldType.IsValueType))
                member.SetValue(component, Counterpart(member.GetValue(component), copies));
        }
    }

    private static object? Counterpart(object? value, Dictionary<object, object> copies)
    {
        switch (value)
        {
            case null or Routine or Tween:
                return null;
            case IHasNode:
                // A node or component outside the subtree has no entry, so the reference is kept.
                return copies.GetValueOrDefault(value, value);
            case Array { Rank: 1 } array:
                var twin = (IList)array.Clone();
                for (var i = 0; i < twin.Count; i++)
                    twin[i] = Counterpart(twin[i], copies);
                return twin;
            // Only List<> itself matches; other collections, even classes derived from it, stay
            // shared with the source.
            case IList list when IsKindOf(value.GetType(), typeof(List<>)):
                var copy = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list)
                    copy.Add(Counterpart(item, copies));
                return copy;
            default:
                return IsKindOf(value.GetType().BaseType, typeof(SignalBase<>))
                    ? Activator.CreateInstance(value.GetType())
                    : value;
        }
    }

    private static bool IsKindOf(Type? type, Type generic) =>
        type is { IsGenericType: true } && type.GetGenericTypeDefinition() == generic;

    private Node CopyTree(Dictionary<object, object> copies)
    {
        // Writes the layout fields directly, since the setters would recompute size without a
        // parent. With size copied, a child of 80 in a parent of 100 (100 - 20) is still 80 when
        // spawned, and no Resized is sent.
        var copy = new Node(Name)
        {
            Tag = Tag,
            Layer = Layer,
            ActiveSelf = ActiveSelf,
            Depth = Depth,
            anchorMin = anchorMin,
            anchorMax = anchorMax,
            pivot = pivot,
            sizeDelta = sizeDelta,
            size = size,
            anchoredPosition = anchoredPosition,
            scale = scale,
            rotation = rotation,
        };
        copies[this] = copy;
        foreach (var component in components)
            copies[component] = copy.Attach(component.CopyUnbound());
        foreach (var child in children)
            copy.Spawn(child.CopyTree(copies));
        return copy;
    }
}
