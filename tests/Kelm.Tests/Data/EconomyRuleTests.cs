/*
 * Proves that DefinitionCheck refuses content that would upset the balance of the islands. Each
 * row loads the game's definitions, lets Break spoil one value in memory and looks for the
 * matching text among the problems found. Nothing is written to disk, so the rules are tested
 * apart from reading and parsing. The names in the rows are the case labels in Break, and the two
 * lists must be changed together.
 */
using Kelm.Game.Data;
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Levels;
using Kelm.Game.Data.Quests;

namespace Kelm.Tests.Data;

public sealed class EconomyRuleTests
{
    [Theory]
    [InlineData("flat cave", "the capacity does not grow after level 0")]
    [InlineData("heavy adept", "the top cave must hold 4 times the top load")]
    [InlineData("few adepts", "maxCountAdepts must exceed the 10 token cells")]
    [InlineData("closed cell", "every island has as many token cells")]
    [InlineData("energy", "energyAdd must be 0")]
    [InlineData("priced speed", "exactly one SpeedUp booster, priced 0")]
    [InlineData("second speed", "exactly one SpeedUp booster, priced 0")]
    [InlineData("long forward", "a ForwardTime booster has workTime 1")]
    [InlineData("shared parameter", "cards: the percentages of two types would add up")]
    [InlineData("loose card", "only the chest of a pack may hold a card")]
    [InlineData("adept without fallback", "needs 1 in fallBackReward")]
    [InlineData("unchecked quest", "nothing checks a quest of type SpeedSlot")]
    public void A_record_that_would_unbalance_the_islands_is_refused(string change, string expected)
    {
        var assets = MainGameData.Load().Assets;
        Break(assets, change);

        var problems = DefinitionCheck.Run(assets);

        // One matching problem is enough; a change may break further rules as well.
        Assert.Contains(problems, problem => problem.Message.Contains(expected));
    }

    private static void Break(DefinitionSet assets, string change)
    {
        var boosters = assets.ProductionBoosters;
        // There is no default case: a misspelt name changes nothing, and the row then fails
        // because its message is missing.
        switch (change)
        {
            case "flat cave":
                // A formula without the level gives 1000 at every level, so the capacity stops
                // growing.
                Formula(assets.CellData[0].Upgrade, UpgradeCellParam.MaxSlotCapacity).Formula = "1000";
                break;
            case "heavy adept":
                // With a load of 10^18 the top cave would have to hold 4 × 10^18.
                Formula(assets.AdeptDatas[0].Upgrade, UpgradeAdeptParam.AdeptCapacity).Formula = "1000000000000000000";
                break;
            case "few adepts":
                // Equal to the number of cells, not above it, which tests the strict side of the
                // limit.
                assets.Buildings[0].MaxCountAdepts = assets.TokenCells;
                break;
            case "closed cell":
                assets.Buildings[^1].SlotsCloseState = [true];
                break;
            case "energy":
                assets.Buildings[0].EnergyAdd = new(Adept: 1, AdeptMerge: 0, UpgradeCastle: 0, Resource: 0);
                break;
            case "priced speed":
                boosters.First(booster => booster.TypeBooster == TypeBooster.SpeedUp).Price = 5;
                break;
            case "second speed":
                // Turns another booster into a second SpeedUp. The rule covers both count and
                // price, so this row and the priced one expect the same message.
                boosters.First(booster => booster.TypeBooster == TypeBooster.Discount).TypeBooster = TypeBooster.SpeedUp;
                break;
            case "long forward":
                boosters.First(booster => booster.TypeBooster == TypeBooster.ForwardTime).WorkTime = 2;
                break;
            case "shared parameter":
                var card = assets.Cards[0];
                // Both cards now point to the same upgrade table, so two card types raise the same
                // parameter.
                assets.Cards.First(other => other.TypeCard != card.TypeCard).Upgrade = card.Upgrade;
                break;
            case "loose card":
                // Finds a chest that no pack sells, since a card is allowed in the chest of a
                // pack.
                var packChests = assets.Packs.ConvertAll(pack => pack.ChestId);
                assets.Chests.First(chest => !packChests.Contains(chest.Id)).Rewards.Add(assets.RewardPresent.CardRewards[0].Id);
                break;
            case "adept without fallback":
                assets.RewardPresent.AdeptRewards[0].FallBackReward.Clear();
                break;
            case "unchecked quest":
                assets.QuestDatas[0].QuestType = QuestType.SpeedSlot;
                break;
        }
    }

    /// <summary>
    /// Returns the entry itself, so assigning its Formula changes the loaded definitions. First
    /// throws if the table has no entry for the parameter.
    /// </summary>
    private static UpgradeData<T>.FormulaParam Formula<T>(UpgradeData<T> table, T param)
        where T : struct, Enum => table.Formulas.First(entry => entry.Param.Equals(param));
}
