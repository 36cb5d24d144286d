/*
 * Lifecycle.Run casts a list index to this enum, so the first three must keep their order.
 */
namespace Kelm.Engine.Nodes;

internal enum Callback
{
    Update,
    Animate,
    LateUpdate,
    Inject,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    Pause,
    Resume,
    Quit,
    Resized,
    ChildResized,
    ChildrenChanged,
    Cloned,
}
