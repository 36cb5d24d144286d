namespace Kelm.Game.Tutorial.Conditions;

/// <summary>The Chapel has a merged adept and its storage can be upgraded.</summary>
public sealed class CanUpgradeCastleCondition() : PlayerCondition(TutorialConditionType.UpgradeCastle)
{
    public override bool DoCondition(TutorialController controller) =>
        Chapel is { } chapel && chapel.IsCanUpgradeStorage() && chapel.Adepts.Any(adept => adept.LevelUpgrade >= 1);
}
