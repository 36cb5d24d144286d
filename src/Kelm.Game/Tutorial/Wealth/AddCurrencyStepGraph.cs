/*
 * Pays a currency gift and shows it flying to a counter. StepStart finds the counter and locks the
 * input, RunStep spawns the gift and waits until it is gone, and StepEnd unlocks. IsAddNow decides
 * whether StepStart or Land credits the amount.
 */
using Kelm.Game.Core.Numbers;
using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.Ui.Adapt;

namespace Kelm.Game.Tutorial.Wealth;

/// <summary>A gift of currency, which flies to its counter.</summary>
public sealed class AddCurrencyStepGraph : TutorialStepGraph
{
    private Node? target;

    public required string ObjectName { get; init; }

    public string ObjectNameStartPos { get; init; } = "";

    public required CurrencyType CurrencyType { get; init; }

    [Positive]
    public required long CountAdd { get; init; }

    /// <summary>It is credited as the step starts, and not as it lands.</summary>
    public bool IsAddNow { get; init; }

    public override bool StepStart(TutorialController controller, TutorialParamDefault param)
    {
        // This comes before the search for the counter, so the amount is paid even if the step
        // then returns false.
        if (IsAddNow)
            kelmPlayer.Add(CountAdd, CurrencyType);
        if ((target = Stage.Find(ObjectName)) is null)
            return false;
        controller.BlockInput(true);
        return true;
    }

    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param)
    {
        var gift = controller.TutorUIVisual.Spawn(param.FlyResource());
        if (data.WareHouse.FindCurrentIcon(CurrencyType)?.Icon is { } icon)
            gift.SetIcon(icon);
        // Dividing by CanvasAspect turns a screen position into canvas units: at 2, (400, 200)
        // becomes (200, 100). Without a source the flight starts from zero.
        var start = Stage.Find(ObjectNameStartPos) is { } source
            ? Stage.Camera.WorldToScreen(source.WorldPosition) / ScreenScaler.Get.CanvasAspect
            : Vector2.Zero;
        gift.Fly(FormatDigits.Format(CountAdd, true), start, Vector2.Zero, target, Land, isJustToPosition: false);
        yield return Wait.While(() => gift.IsAlive);
    }

    public override void StepEnd(TutorialController controller, TutorialParamDefault param) => controller.BlockInput(false);

    /// <summary>
    /// The opposite test to the one in StepStart keeps the gift from being credited twice.
    /// </summary>
    private void Land()
    {
        if (!IsAddNow)
            kelmPlayer.Add(CountAdd, CurrencyType);
    }
}
