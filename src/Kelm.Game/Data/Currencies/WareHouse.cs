/*
 * Looks up a currency's item in Icons and picks the icon of one of its tiers. Both icon methods go
 * through FindItem and FindTier, and fall back on the item's own icon when it has no tiers. A
 * currency without an item gives null.
 */
using System.Text.Json.Serialization;
using Kelm.Game.Core.Currencies;
using Kelm.Game.Data.Pictures;

namespace Kelm.Game.Data.Currencies;

/// <summary>The icons, names and exchange courses of the currencies.</summary>
public sealed class WareHouse : IWareHouseData
{
    public List<WarehouseStyle> Styles { get; set; } = [];

    public List<WarehouseStyle> StylesSmall { get; set; } = [];

    public List<WareHouseItem> Icons { get; set; } = [];

    /// <summary>
    /// Built anew from Icons at each read, so hold on to the result in a loop. ToDictionary throws
    /// if two items share a currency.
    /// </summary>
    [JsonIgnore]
    public Dictionary<CurrencyType, List<BigInteger>> Courses => Icons.ToDictionary(
        item => item.CurrencyType,
        item => item.UpgradeByLevel.ConvertAll(tier => (BigInteger)tier.CourseUpgrade));

    public WareHouseItem? FindItem(CurrencyType currencyType)
    {
        foreach (var item in Icons)
        {
            if (item.CurrencyType == currencyType)
                return item;
        }

        return null;
    }

    /// <summary>The icon of a currency's tier; level -1 is the tier that the player has reached.</summary>
    public IconDescription? FindCurrentIcon(CurrencyType currencyType, int level = -1) =>
        FindItem(currencyType) is { } item ? FindTier(item, level)?.IconDesc ?? item.IconDesc : null;

    public IconDescription? FindSelectIcon(CurrencyType currencyType, int level = -1) =>
        FindItem(currencyType) is { } item ? FindTier(item, level)?.IconSelect ?? item.IconSelect : null;

    private static WareHouseUpgrade? FindTier(WareHouseItem item, int level)
    {
        // Leaves before the controller is asked for a level that would have no tier to select.
        if (item.CountUpgrades == 0)
            return null;
        return item.GetWareHouseUpgrade(level == -1 ? CurrencyController.Get.TryGetLevelCurrency(item.CurrencyType) : level);
    }
}
