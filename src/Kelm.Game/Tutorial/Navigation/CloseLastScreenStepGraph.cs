using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Tutorial.Navigation;

/// <summary>Takes a screen's way back, once or several times.</summary>
public sealed class CloseLastScreenStepGraph : PlainStep
{
    private BaseScreen? findScreen;

    public required ScreenIdentificator ScreenId { get; init; }

    public int CountCloseLast { get; init; } = 1;

    public float Delay { get; init; }

    public override bool StepStart(TutorialController controller, TutorialParamDefault param)
    {
        controller.BlockInput(false);
        return (findScreen = screenRoot.FindScreen(ScreenId)) is not null;
    }

    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param)
    {
        // Once the screen has closed, a further step back would close the one below it.
        for (var i = 0; i < CountCloseLast && screenRoot.FindScreen(ScreenId) == findScreen; i++)
        {
            findScreen!.CloseLast();
            if (Delay > 0)
                yield return Wait.Seconds(Delay);
        }

        yield return Wait.Frame;
    }
}
