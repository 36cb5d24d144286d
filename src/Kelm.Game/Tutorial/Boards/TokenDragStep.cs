/*
 * Runs the sliding hand that shows how to drag a token. A subclass calls Demonstrate in its
 * StepStart, which spawns the arrow and listens to the player's drags; RunStep then slides the
 * hand and polls IsOver each frame. MoveMerge and RunStep share timeAgainMove, the countdown to
 * the next slide, where 0 means that none is pending.
 */
using Kelm.Game.Core.Player;
using Kelm.Game.Tutorial.Arrows;
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Boards;

/// <summary>Shows the drag of a token with a sliding hand, which keeps away during and just after each try.</summary>
public abstract class TokenDragStep : TutorialStepGraph
{
    private const float SlideSeconds = 2;
    private const float RestSeconds = 5;

    private Tween? tweenMove;
    private float timeAgainMove;

    protected TutorialArrowMerge Arrow { get; private set; } = null!;

    protected abstract bool IsOver { get; }

    protected abstract (Vector2 From, Vector2 To) Way { get; }

    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param)
    {
        StartMove();
        while (!IsOver)
        {
            // The first test keeps an idle countdown of 0 from restarting the hand each frame; a
            // running one falls from 5 and starts one slide on reaching 0.
            if (timeAgainMove > 0 && (timeAgainMove -= Stage.DeltaTime) <= 0)
                StartMove();
            yield return Wait.Frame;
        }
    }

    public override void StepEnd(TutorialController controller, TutorialParamDefault param)
    {
        kelmPlayer.onMoveMergeElement.Remove(MoveMerge);
        Arrow.Node.Destroy();
    }

    protected void Demonstrate(TutorialController controller, TutorialParamDefault param)
    {
        timeAgainMove = 0;
        Arrow = controller.TutorVisual.Spawn(param.ArrowAdept());
        kelmPlayer.onMoveMergeElement.Add(MoveMerge);
    }

    protected virtual void MoveMerge(KelmPlayer.MergeResult result)
    {
        // Only a release with the hand hidden starts the countdown.
        timeAgainMove = result.IsMove || Arrow.IsInnerShown ? 0 : RestSeconds;
        if (!result.IsMove)
            return;
        Arrow.ShowInner(false);
        tweenMove?.Kill();
    }

    private void StartMove()
    {
        // Way is read for each slide, so the hand follows cells that have moved.
        var (from, to) = Way;
        tweenMove?.Kill();
        Arrow.ShowInner(true);
        Arrow.InitPosition(from, 0);
        tweenMove = Arrow.MoveToPoint(to.X, to.Y, SlideSeconds, Ease.InOutQuad);
    }
}
