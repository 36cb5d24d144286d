/*
 * Unlocks the input so that the player can use the chest screen, shows that screen for a promised
 * chest, and waits until its callback sets isEnd.
 */
using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Rewards;
using Kelm.Game.Economy.Chests;
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Tutorial.Wealth;

/// <summary>A gift of a chest. The step lasts until its screen has closed.</summary>
public sealed class AddChestStepGraph : PlainStep
{
    private bool isEnd;

    [Link<ChestData>]
    public required int ChestData { get; init; }

    public override bool IsIterateStep() => true;

    public override bool StepStart(TutorialController controller, TutorialParamDefault param)
    {
        // Reset on each start, or a second run would not wait.
        isEnd = false;
        controller.BlockInput(false);
        return true;
    }

    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param)
    {
        var chest = Chest.Require(kelmPlayer, ChestData);
        chest.Promise();
        // OnOpenChest is the only code that sets isEnd, so the step lasts until the screen calls
        // it.
        ScreenHelper.ShowScreen(ScreenIdentificator.ChestScreen, chest, OnOpenChest);
        yield return Wait.Until(() => isEnd);
    }

    private void OnOpenChest(object? param) => isEnd = true;
}
