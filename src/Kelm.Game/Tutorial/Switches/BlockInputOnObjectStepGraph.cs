/*
 * StepStart finds the object and keeps it for Apply, and reports false if the name finds nothing.
 */
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Switches;

/// <summary>Makes an object's graphic ignore taps, or take them again.</summary>
public sealed class BlockInputOnObjectStepGraph : InstantStep
{
    private Node? target;

    public required string NameObject { get; init; }

    public bool IsBlock { get; init; }

    public override bool StepStart(TutorialController controller, TutorialParamDefault param) =>
        (target = Stage.Find(NameObject)) is not null;

    protected override void Apply(TutorialController controller)
    {
        var graphic = target!.Get<Graphic>();
        // True lets the graphic take taps, hence the negation; an object without a graphic is left
        // alone.
        graphic?.BlocksInput = !IsBlock;
        controller.UndoOnFailure(() => graphic?.BlocksInput = true);
    }
}
