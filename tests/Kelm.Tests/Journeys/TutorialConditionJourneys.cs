/*
 * Walks a launched island through an ordered list of tutorial conditions: each must be false, then
 * its action is run, which may be empty, and the condition is polled until it turns true. The
 * cases share one game, so each starts from what the earlier ones left behind, and the order of
 * the list matters.
 */
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Economy.Cards;
using Kelm.Game.Screens.Storage;
using Kelm.Game.Tutorial.Conditions;
using static Kelm.Tests.Journeys.IslandSteps;

namespace Kelm.Tests.Journeys;

[Collection(StageCollection.Name)]
public sealed class TutorialConditionJourneys
{
    [Fact]
    public void A_start_condition_comes_true_with_what_it_waits_for()
    {
        using var game = LaunchOnIsland(gold: 1000);
        game.Until(() => Caves.At(0) is not null && Caves.At(1) is not null);
        game.Wait(1);
        // Both are used by the actions further down. The last two gifts are 50 and then 35 percent
        // of this building's price, so together they add 85 percent of it to the gold already
        // held.
        var (next, pack) = (Player.NextBuilding, Player.GetList<PackCard>()[0]);
        (ITutorialCondition Condition, Action Meet)[] cases =
        [
            (new QuestCondition(), () => game.DragCave(0, 1)),
            (new MergeAdeptsCondition(), () => game.HireAdept()),
            (new FullCapacityCondition(), () => { }),
            (new CanUpgradeCastleCondition(), () => Island.AddAdept(isFreeAdd: true, 1)),
            (new MergeSlotCondition(), () => game.Tap("ButtonUpgradeCastle")),
            (new ClickGoldTutorialCondition(), () => Stage.Find<CapacityViewer>()!.IsPause = true),
            (new OpenCardCondition(), pack.AddOneBuy),
            (new CanBuyFirstBuildingCondition(), () => Assert.False(next.CheckForBuyInTutorial())),
            (new FortuneTutorialCondition(), () => Player.Add(next.PriceForBuild / 2, CurrencyType.Gold)),
            (new WifeTutorialCondition(TutorialConditionType.WifeSpeak1, LocationObjectId.Chapel),
                () => Player.Add(next.PriceForBuild * 35 / 100, CurrencyType.Gold)),
        ];

        foreach (var (condition, meet) in cases)
        {
            var name = Stage.Container.Inject(condition).GetType().Name;
            Assert.False(condition.DoCondition(null!), name);
            meet();
            Assert.True(game.TryUntil(() => condition.DoCondition(null!), 120), name);
        }
    }
}
