/*
 * Acts on the last tint of the type that the subclass passes in: Apply either moves the named
 * objects to it or clears what it holds.
 */
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.Tutorial.Tints;

namespace Kelm.Game.Tutorial.Selection;

/// <summary>Lifts named objects above one kind of tint, or clears that tint.</summary>
public abstract class LiftStep(SelectObjectStepGraph.TintScreenType tintType) : InstantStep
{
    private TintScreen? tintScreen;

    public bool IsMove { get; init; }

    public string[] ObjectsMove { get; init; } = [];

    public override bool IsIterateStep() => true;

    /// <summary>
    /// Returns false when there is no such tint, which is what lets Apply use the field unchecked.
    /// </summary>
    public override bool StepStart(TutorialController controller, TutorialParamDefault param) =>
        (tintScreen = TintScreen.FindLast(tintType)) is not null;

    protected override void Apply(TutorialController controller)
    {
        if (IsMove)
            tintScreen!.MoveNamedHere(ObjectsMove);
        else
            tintScreen!.ClearElements();
    }
}
