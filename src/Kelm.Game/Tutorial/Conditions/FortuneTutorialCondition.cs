namespace Kelm.Game.Tutorial.Conditions;

/// <summary>The player has saved half the price of the next island.</summary>
public sealed class FortuneTutorialCondition() : PlayerCondition(TutorialConditionType.Thimble)
{
    public override bool DoCondition(TutorialController controller) => SavedForNextIsland() >= 0.5f;
}
