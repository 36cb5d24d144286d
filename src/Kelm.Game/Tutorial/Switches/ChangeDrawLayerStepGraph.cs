/*
 * Looks the names up when applied, skipping those not found or without a sorted part; moving back
 * takes another step with the old layer.
 */
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Switches;

/// <summary>Moves objects to another sorting layer.</summary>
public sealed class ChangeDrawLayerStepGraph : InstantStep
{
    public required SortingLayer Layer { get; init; }

    public string[] Objects { get; init; } = [];

    protected override void Apply(TutorialController controller)
    {
        foreach (var name in Objects)
            Stage.Find(name)?.Get<ISorted>()?.SortingLayer = Layer;
    }
}
