/*
 * Has the player drag one adept onto another of equal level. StepStart takes the first two that
 * qualify and listens to both views; the base class shows the hand, waits on IsOver and clears up.
 * Whatever the views report as held hides the hint, and null brings it back.
 */
using Kelm.Game.Economy.Adepts;
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.World.Workers.Figures;

namespace Kelm.Game.Tutorial.Boards;

/// <summary>Asks for one working adept to be dragged onto another of the same level.</summary>
public sealed class MergeTwoAdeptsStepGraph : MergePairStep
{
    private static readonly Vector2 HandOffset = new(0.8f, -0.1f);

    private (AdeptView View, Adept Model)[] adepts = [];

    // A merge takes one of the two out of play.
    protected override bool IsOver => Array.Exists(adepts, static adept => !adept.View.IsView || adept.Model.IsRemoved);

    public override bool StepStart(TutorialController controller, TutorialParamDefault param)
    {
        // Grouped by parent as well as level, so both adepts hang under the same node. Levels 0,
        // 1, 1 under one parent give the two of level 1.
        var twins = Stage.FindAll<AdeptView>()
            .Where(view => view.Inner is not null && !view.AdeptModel.IsRemoved && view.AdeptModel.ConditionCanUpgrade())
            .GroupBy(view => (view.Node.Parent, view.AdeptModel.LevelUpgrade))
            .FirstOrDefault(equals => equals.Count() > 1);
        if (twins is null)
            return false;
        adepts = [.. twins.Take(2).Select(view => (view, view.AdeptModel))];
        foreach (var (view, _) in adepts)
            view.onActivateMoveAdept.Add(SelectAdept);
        Demonstrate(controller, param, adepts[0].View.Inner!.Node, adepts[1].View.Inner!.Node, HandOffset);
        return true;
    }

    public override void StepEnd(TutorialController controller, TutorialParamDefault param)
    {
        base.StepEnd(controller, param);
        foreach (var (view, _) in adepts)
            view.onActivateMoveAdept.Remove(SelectAdept);
    }

    private void SelectAdept(AdeptView? held) => ShowHeld(held is not null);
}
