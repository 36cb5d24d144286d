/*
 * Passes on the selection signal of a component on its own node and remembers it in IsSelect; a
 * subclass chooses another component through Watched.
 */
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.World.Objects;

namespace Kelm.Game.Tutorial.Arrows;

/// <summary>Tells a step that the world object on its node has been selected.</summary>
public class HelperTutorialSelectLocationObject : Component
{
    public readonly Signal onSelect = new();

    public bool IsSelect { get; private set; }

    protected virtual SelectLocationObject? Watched => Node.Get<SelectLocationObject>();

    protected override void OnCreate()
    {
        // Fails on creation, because a step would otherwise wait for a signal that can't come.
        if (Watched is not { } watched)
            throw new TutorialException($"\"{Node.Name}\" cannot be selected");
        Listen(watched.onSelect, () =>
        {
            IsSelect = true;
            onSelect.Raise();
        });
    }
}
