using Kelm.Game.Data.Settings;
using Kelm.Game.Tutorial.Arrows;
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Boards;

/// <summary>Asks for two things of the island to be merged, which alone stay bright and can be picked up.</summary>
public abstract class MergePairStep : TutorialStepGraph
{
    private MergeTutorialHelper mergeHelper = null!;
    private TutorialArrow tutorialArrow = null!;

    /// <summary>The two have been merged, or one of them has left, so that they never will be.</summary>
    protected abstract bool IsOver { get; }

    public override bool IsIterateStep() => true;

    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param)
    {
        mergeHelper.AnimationMerge(tutorialArrow);
        yield return Wait.Until(() => IsOver);
    }

    public override void StepEnd(TutorialController controller, TutorialParamDefault param)
    {
        tutorialArrow.Node.Destroy();
        mergeHelper.Destroy();
        controller.BlockInput(false);
        controller.ResetAllLayers();
    }

    /// <summary>The hand rides on the first, that far from it.</summary>
    protected void Demonstrate(
        TutorialController controller, TutorialParamDefault param, Node first, Node second, Vector2 handOffset)
    {
        screenRoot.Audio.PlaySound(ClipType.TutorialMerge);
        mergeHelper = new(controller, param);
        foreach (var piece in (Node[])[first, second])
        {
            mergeHelper.AddTransform(piece);
            controller.MoveToTutorialLayer(piece);
        }

        controller.BlockInput(true);
        tutorialArrow = controller.TutorVisual.Spawn(param.Arrow());
        tutorialArrow.SetStatic();
        tutorialArrow.InitPosition(first.WorldPosition + handOffset, 0);
        tutorialArrow.Node.SetParent(first, keepWorld: true);
    }

    /// <summary>The hint rests while the player holds something.</summary>
    protected void ShowHeld(bool isHeld)
    {
        tutorialArrow.Node.SetActive(!isHeld && !IsOver);
        mergeHelper.StopAnimationMerge();
        mergeHelper.MoveToInitPositions();
        if (!isHeld && !IsOver)
            mergeHelper.AnimationMerge(tutorialArrow);
    }
}
