/*
 * Uses the gold balance itself as the quest's value and the next island's build price as its goal.
 */
using Kelm.Game.Data.Quests;

namespace Kelm.Game.Economy.Quests.Checkers;

/// <summary>Save up the price of the next island.</summary>
public sealed class OpenIslandChecker() : GoldChecker(QuestType.Island)
{
    public override BigInteger ChangeGoal(BigInteger goal, QuestEntity quest) =>
        quest.Player.NextBuilding.BeyondPortal().PriceForBuild;

    protected override void Subscribe()
    {
        base.Subscribe();
        // Counts gold already held. The handler is added first, so that a goal met here can remove
        // it again.
        GoldChanged();
    }

    protected override void GoldChanged() => Quest.UpdateCurrentValue(Gold, true);
}
