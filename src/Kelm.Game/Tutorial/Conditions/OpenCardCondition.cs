using Kelm.Game.Economy.Cards;

namespace Kelm.Game.Tutorial.Conditions;

/// <summary>A card pack waits to be opened.</summary>
public sealed class OpenCardCondition() : PlayerCondition(TutorialConditionType.OpenCard)
{
    public override bool DoCondition(TutorialController controller) =>
        Player.GetList<PackCard>().Any(pack => pack.OpenFactor > 0);
}
