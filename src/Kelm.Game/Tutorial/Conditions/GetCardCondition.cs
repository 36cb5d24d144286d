using Kelm.Game.Economy.Cards;

namespace Kelm.Game.Tutorial.Conditions;

/// <summary>The Chapel's second quest has just brought scrolls for a card pack.</summary>
public sealed class GetCardCondition() : PlayerCondition(TutorialConditionType.Card)
{
    public override bool DoCondition(TutorialController controller) =>
        Chapel is { CountComplete: 2 } && Player.GetList<PackCard>().Any(pack => pack.CurrentScrolls > 0);
}
