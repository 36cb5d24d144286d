using Kelm.Game.Core.Currencies;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Wealth;

/// <summary>Waits for a change of a balance. What the player has as the step starts does not end it.</summary>
public abstract class BalanceWaitStep : TutorialStepGraph
{
    private bool isUpdate;

    public override bool StepStart(TutorialController controller, TutorialParamDefault param)
    {
        isUpdate = false;
        CurrencyController.Get.onUpdateView.Add(UpdateCurrency);
        return true;
    }

    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param) =>
        [Wait.Until(() => isUpdate)];

    public override void StepEnd(TutorialController controller, TutorialParamDefault param) =>
        CurrencyController.Get.onUpdateView.Remove(UpdateCurrency);

    protected abstract bool IsAwaited(CurrencyType changed);

    private void UpdateCurrency(CurrencyType changed) => isUpdate |= IsAwaited(changed);
}
