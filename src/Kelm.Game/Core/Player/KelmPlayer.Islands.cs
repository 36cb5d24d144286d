using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Economy.Cards;

namespace Kelm.Game.Core.Player;

public sealed partial class KelmPlayer
{
    public readonly Signal onIncrementOrderBuild = new();
    public readonly Signal<LocationObjectId> onLastIslandChanged = new();

    /// <summary>One more than the current island's place in the order of opening.</summary>
    public int OrderBuilding { get; private set; } = 1;

    public LocationObjectId LastVisitedIsland { get; set; }

    public Building? CurrentBuilding => FirstDisplayed(static building => building.IsCurrentOrder());

    /// <summary>The island after the current one; the last island is its own successor.</summary>
    public Building NextBuilding => CurrentBuilding is { } current
        ? FirstDisplayed(current.OrderOpen + 1) ?? GetDisplayedBuildings().Last()
        : FirstDisplayed(static _ => true) ?? throw new InvalidOperationException("The location shown has no island.");

    public Building? PrevBuilding => FirstDisplayed(static building => building.IsPrevOrder())
        ?? (FirstDisplayed(static _ => true) is { } first ? GetDarkEntityById<Building>(first.PrevBuildingId) : null);

    /// <summary>
    /// The island the player has open, else the one he plays on: from the map, with none open, a gift, a card or a rate
    /// is the current island's, and not the first island's of the game.
    /// </summary>
    public Building SelectBuilding =>
        First<Building, bool>(true, static (building, _) => building.IsSelect) ?? CurrentBuilding ?? GetOneEntity<Building>();

    public void ClearOrderBuilding() => OrderBuilding = 0;

    public void IncrementOrderBuilding(bool isUpdate)
    {
        OrderBuilding++;
        if (isUpdate)
            onIncrementOrderBuild.Raise();
    }

    /// <summary>The buildings of the location being looked at.</summary>
    public IEnumerable<Building> GetDisplayedBuildings()
    {
        foreach (var building in GetList<Building>())
        {
            if (building.IsDisplayed)
                yield return building;
        }
    }

    /// <summary>The island that a card is placed on, if any.</summary>
    public Building? IslandOf(CardBuildingEntity card) =>
        card.BuildingId > 0 ? GetList<Building>().Find(island => island.GetId() == card.BuildingId) : null;

    public Building? FindBuilding(LocationObjectId island) =>
        First<Building, LocationObjectId>(island, static (building, island) => building.LocationObjectId == island);

    public Building? GetLastDisplayBuilding() => FirstDisplayed(static building => building.IsLastLocation);

    /// <summary>The opened islands, from the current one backwards.</summary>
    public IEnumerable<Building> GetBuildingOrderFromCurrent()
    {
        for (var order = Math.Max(OrderBuilding - 1, 1); order > 0; order--)
        {
            if (FirstDisplayed(order) is { } building)
                yield return building;
        }
    }

    public BigInteger CalcAllOfflineForTime(int timeSec) => AtLeastOnePerSecond(
        GetBuildingOrderFromCurrent().Aggregate(BigInteger.Zero, (sum, island) => sum + island.CalcOfflineIncomeForTime(timeSec)),
        timeSec);

    public BigInteger CalcOfflineForSelectBuilding(int timeSec) =>
        AtLeastOnePerSecond(SelectBuilding.CalcOfflineIncomeForTime(timeSec), timeSec);

    public void UpdateLastVisitedIsland(LocationObjectId locationObjectId)
    {
        if (locationObjectId is LocationObjectId.Chapel or LocationObjectId.Altar or LocationObjectId.Egypt
            or LocationObjectId.Vulkan or LocationObjectId.Asia)
        {
            LastVisitedIsland = locationObjectId;
            onLastIslandChanged.Raise(locationObjectId);
        }
    }

    /// <summary>An empty credit, which makes every gold counter and rate redraw.</summary>
    public void UnLockAddEnergy() => Add(0, CurrencyType.Gold);

    private Building? FirstDisplayed(Func<Building, bool> matches) =>
        First<Building, Func<Building, bool>>(matches, static (building, matches) => building.IsDisplayed && matches(building));

    private Building? FirstDisplayed(int orderOpen) =>
        First<Building, int>(orderOpen, static (building, order) => building.IsDisplayed && building.OrderOpen == order);

    // Gold prizes are counted in seconds of income, and must be worth something to a player who has none.
    private static BigInteger AtLeastOnePerSecond(BigInteger income, int seconds) => BigInteger.Max(income, seconds);
}
