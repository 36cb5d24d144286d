/*
 * Holds as soon as one building card has IsUse set; with no cards it is false.
 */
using Kelm.Game.Economy.Cards;

namespace Kelm.Game.Tutorial.Conditions;

/// <summary>The player owns a building card.</summary>
public sealed class ConfirmCardCondition() : PlayerCondition(TutorialConditionType.ConfirmCard)
{
    public override bool DoCondition(TutorialController controller) =>
        Player.GetList<CardBuildingEntity>().Any(card => card.IsUse);
}
