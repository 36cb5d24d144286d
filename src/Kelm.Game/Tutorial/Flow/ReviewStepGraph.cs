using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Tutorial.Flow;

/// <summary>Asks for a review of the game, without waiting for it.</summary>
public sealed class ReviewStepGraph : InstantStep
{
    [Inject] private readonly ScreenRoot screenRoot = null!;

    protected override void Apply(TutorialController controller) => screenRoot.ReviewGame.ShowReview(null);
}
