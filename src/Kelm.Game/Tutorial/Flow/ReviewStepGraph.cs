using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Flow;

/// <summary>Asks for a review of the game, without waiting for it.</summary>
public sealed class ReviewStepGraph : InstantStep
{
    protected override void Apply(TutorialController controller) => screenRoot.ReviewGame.ShowReview(null);
}
