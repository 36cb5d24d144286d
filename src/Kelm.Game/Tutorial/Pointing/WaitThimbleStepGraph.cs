/*
 * Ends when FortuneEntity raises onCompleteGenerate: StepStart subscribes, the handler sets a
 * flag, and RunStep polls it.
 */
using Kelm.Game.Economy.Thimble;
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Pointing;

/// <summary>Waits until the player has picked a thimble.</summary>
public sealed class WaitThimbleStepGraph : TutorialStepGraph
{
    private FortuneEntity? fortuneEntity;
    private bool isCompleteGenerate;

    public override bool StepStart(TutorialController controller, TutorialParamDefault param)
    {
        // Cleared before subscribing, so that neither an old result nor a lost new one can mislead
        // the wait.
        isCompleteGenerate = false;
        fortuneEntity = kelmPlayer.GetOneEntity<FortuneEntity>();
        fortuneEntity?.onCompleteGenerate.Add(CompleteGenerate);
        return fortuneEntity is not null;
    }

    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param) =>
        [Wait.Until(() => isCompleteGenerate)];

    /// <summary>
    /// Relies on StepStart having found the entity. Without the removal, the handler would stay on
    /// it after the step.
    /// </summary>
    public override void StepEnd(TutorialController controller, TutorialParamDefault param) =>
        fortuneEntity!.onCompleteGenerate.Remove(CompleteGenerate);

    private void CompleteGenerate() => isCompleteGenerate = true;
}
