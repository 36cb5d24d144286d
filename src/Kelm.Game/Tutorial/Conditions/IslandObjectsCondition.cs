namespace Kelm.Game.Tutorial.Conditions;

/// <summary>A card has been placed on the Chapel.</summary>
public sealed class IslandObjectsCondition() : PlayerCondition(TutorialConditionType.IslandObjects)
{
    public override bool DoCondition(TutorialController controller) => Chapel is { IsSomeCardAdded: true };
}
