/*
 * Turns a pointer press into ObjectSelected and remembers the handlers added through Subscribe, so
 * that they can be removed together.
 */
namespace Kelm.Game.World.Drops;

/// <summary>Reports a press on the collider of its node.</summary>
public sealed class SelectLocationObjectWorld : Component, IPressTarget
{
    public readonly Signal ObjectSelected = new();

    private readonly List<Action> subsribedEvents = [];

    public void Subscribe(Action onSelect)
    {
        ObjectSelected.Add(onSelect);
        subsribedEvents.Add(onSelect);
    }

    /// <summary>
    /// Handlers added straight to ObjectSelected stay.
    /// </summary>
    public void UnsubscribeAll()
    {
        subsribedEvents.ForEach(ObjectSelected.Remove);
        subsribedEvents.Clear();
    }

    public void OnPointerDown(Pointer pointer) => ObjectSelected.Raise();
}
