/*
 * Points a sliding arrow at a named list and waits until it is scrolled to EndPosition or is gone.
 * StepStart subscribes CheckComplete, covers the items and sets up the tint, the lock and the
 * arrow; CheckComplete sets the flag that RunStep polls; StepEnd removes it all.
 */
using Kelm.Game.Tutorial.Arrows;
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.Tutorial.Selection;

namespace Kelm.Game.Tutorial.Scrolls;

/// <summary>Asks the player to scroll a list to a position. Its items cannot be tapped meanwhile.</summary>
public sealed class ScrollStepGraph : TutorialStepGraph
{
    private const float ArrowAngle = -120;

    private ScrollView? scrollRect;
    private Node? rectLockInner;
    private bool isCompleteScroll;

    public required string NameScroll { get; init; }

    /// <summary>The seconds of one slide of the arrow.</summary>
    public float SpeedMove { get; init; } = 2;

    /// <summary>The length of that slide.</summary>
    public float Offset { get; init; } = 2;

    /// <summary>From 0 to 1: x counts from the left, y from the bottom.</summary>
    public Vector2 EndPosition { get; init; }

    public override bool IsIterateStep() => true;

    public override bool StepStart(TutorialController controller, TutorialParamDefault param)
    {
        isCompleteScroll = false;
        if ((scrollRect = Stage.Find(NameScroll)?.Get<ScrollView>()) is null)
            return false;
        scrollRect.onScrolled.Add(CheckComplete);
        // A child of the content, so it goes where the items go. Left behind, it would keep
        // covering them after the step.
        rectLockInner = scrollRect.Content.Spawn(Kit.TapArea().Named("LOCK_INNER_ELEMENTS").Floating()).Node;
        // Called for the tint, the lock and the lift. The radius of zero asks for no arrow,
        // because the one spawned below has to move.
        ArrowToObjectStepHelper.ArrowTo(
            NameScroll, SelectObjectStepGraph.TintScreenType.UI, radius: 0, ArrowAngle, controller, param,
            isUiArrow: false, isBlockInput: true, isMoveToTutorLayer: true);

        var arrow = controller.TutorVisual.Spawn(param.Arrow());
        arrow.InitPosition(scrollRect.Node.WorldCenter, ArrowAngle);
        // The arrow slides left for a horizontal list and up for a vertical one: with an Offset of
        // 2, from (5, 1) to (3, 1) or to (5, 3).
        var end = arrow.Node.WorldPosition + (scrollRect.Direction == Axis.X ? new Vector2(-Offset, 0) : new(0, Offset));
        arrow.MoveToPoint(end.X, end.Y, SpeedMove, Ease.Linear);
        return true;
    }

    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param) =>
        [Wait.Until(() => isCompleteScroll || !scrollRect!.IsAlive)];

    public override void StepEnd(TutorialController controller, TutorialParamDefault param)
    {
        ArrowToObjectStepHelper.RemoveArrows(controller, isResetAllLayers: true);
        scrollRect!.onScrolled.Remove(CheckComplete);
        rectLockInner!.Destroy();
    }

    /// <summary>
    /// Scrolling on raises x but lowers y, hence the opposite comparisons: for an EndPosition of
    /// (0.8, 0.2), x 0.85 or y 0.15 is far enough.
    /// </summary>
    private void CheckComplete(Vector2 position) =>
        isCompleteScroll = scrollRect!.Direction == Axis.X ? position.X >= EndPosition.X : position.Y <= EndPosition.Y;
}
