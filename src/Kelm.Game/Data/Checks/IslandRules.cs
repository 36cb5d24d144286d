/*
 * Checks that each island has a complete set of records and that its numbers let the boards work.
 * Check matches the adept, cave and token records to a building by place, and passes them to
 * CheckBoards only when there is exactly one of each. Afterwards it compares islands with each
 * other and looks at level prices and quest types. Problems are added to the context's list, so a
 * bad island does not stop the checks of the next.
 */
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Levels;
using Kelm.Game.Data.Quests;
using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Checks;

/// <summary>What the boards and the island economy need of each island's records.</summary>
internal static class IslandRules
{
    private const int LoadsInTopCave = 4;

    public static void Check(CheckContext context)
    {
        var data = context.Data;
        foreach (var building in data.Buildings)
        {
            var place = building.LocationObjectId;
            var adepts = data.AdeptDatas.FindAll(adept => adept.ForLocationObject == place);
            var caves = data.CellData.FindAll(cave => cave.LocationObject == place);
            var tokens = data.AdeptMerges.FindAll(token => token.LocationObject == place);
            CheckBuilding(context, building);
            // The list patterns match a single element and bind it, so a missing record and a
            // duplicate both end in the else branch.
            if (adepts is [var adept] && caves is [var cave] && tokens is [var token])
                CheckBoards(context, adept, cave, token);
            else
                context.Require(false, building, $"{place} needs exactly one adept, one cave and one token record");
        }

        // A new island takes over the tokens of the last one, cell by cell.
        var closedOnFirst = data.Buildings.FirstOrDefault()?.SlotsCloseState.Count(isClosed => isClosed) ?? 0;
        // The first building sets the number: if it closes 3 cells, an island that closes 4 is
        // reported.
        foreach (var building in data.Buildings)
        {
            var closed = building.SlotsCloseState.Count(isClosed => isClosed);
            context.Require(closed == closedOnFirst, building,
                $"closes {closed} cells where the first island closes {closedOnFirst}: every island has as many token cells");
        }

        IUpgradableEntityData[] levelled = [.. data.Buildings, .. data.AdeptDatas, .. data.CellData, .. data.AdeptMerges];
        foreach (var record in levelled)
        {
            var isFree = record.Upgrade.PriceUpgrade(0, out _) == CurrencyType.none;
            context.Require(isFree, record, "the level table may carry no price, or a refused merge would eat a piece");
        }

        foreach (var quest in data.QuestDatas)
        {
            // The listed types are the ones without a checker. A type that gains one must leave
            // this list, and a new type passes until it is added.
            var hasChecker = quest.QuestType is not (QuestType.ActiveCards or QuestType.SpeedAdept or QuestType.SpeedSlot);
            context.Require(hasChecker, quest, $"nothing checks a quest of type {quest.QuestType}");
        }
    }

    private static void CheckBuilding(CheckContext context, IBuildingData building)
    {
        var assets = context.Assets;
        // Find returns the first building of the place, so of two duplicates only the later one is
        // reported.
        var first = context.Data.Buildings.Find(other => other.LocationObjectId == building.LocationObjectId);
        context.Require(first == building, building, $"{building.LocationObjectId} already has a building");
        var map = context.Data.Buildings.FindAll(other => other.LocationType == building.LocationType);
        // The orders on one map must run without gaps or repeats: three buildings need 1, 2 and 3,
        // and with 1, 2 and 2 both holders of 2 are reported.
        var isInChain = building.OpenOrder >= 1 && building.OpenOrder <= map.Count
            && map.Count(other => other.OpenOrder == building.OpenOrder) == 1;
        context.Require(isInChain, building, $"openOrder must be a place of its own from 1 to {map.Count}");
        context.Require(building.EnergyAdd == default, building, "energyAdd must be 0, since nothing pays it");
        context.Require(building.IsLastLocation == (building.FirstNextLocation != 0), building,
            "isLastLocation and firstNextLocation go together");
        // Equality is not enough: with 12 token cells, maxCountAdepts must be at least 13.
        context.Require(building.MaxCountAdepts > assets.TokenCells, building,
            $"maxCountAdepts must exceed the {assets.TokenCells} token cells");

        foreach (var quest in building.QuestParams)
        {
            context.Require(quest.Goal > 0, building, $"the goal of the {quest.QuestType} quest must be above 0");
            context.Require(assets.QuestDatas.Exists(kind => kind.QuestType == quest.QuestType), building,
                $"no quest record has the type {quest.QuestType}");
        }
    }

    private static void CheckBoards(CheckContext context, IAdeptData adept, ICellData cave, AdeptMergeData token)
    {
        // Levels count from 0. With a MaxValue of 5 the last comparison is level 5 against level
        // 4, so the capacity must still grow at MaxValue itself.
        for (var level = 0; level < cave.MaxValue; level++)
        {
            context.Require(Capacity(level + 1) > Capacity(level), cave, $"the capacity does not grow after level {level}");
            context.Require(cave.Upgrade.GetParam(UpgradeCellParam.CellTimeRestore, level) > 0, cave,
                $"CellTimeRestore is 0 at level {level}");
        }

        foreach (var param in Enum.GetValues<UpgradeAdeptParam>())
        {
            // The token's MaxValue sets how far the adept's table is read, so raising it demands
            // positive adept values at the added levels.
            for (var level = 0; level < token.MaxValue; level++)
                context.Require(adept.Upgrade.GetParam(param, level) > 0, adept, $"{param} is 0 at level {level}");
        }

        // The top level is MaxValue - 1 for token and cave alike. A top load of 50 asks for a cave
        // capacity of at least 200.
        var topLoad = adept.Upgrade.GetParam(UpgradeAdeptParam.AdeptCapacity, token.MaxValue - 1);
        context.Require(Capacity(cave.MaxValue - 1) >= topLoad * LoadsInTopCave, cave,
            $"the top cave must hold {LoadsInTopCave} times the top load of {topLoad}");

        BigInteger Capacity(int level) => cave.Upgrade.GetParam(UpgradeCellParam.MaxSlotCapacity, level);
    }
}
