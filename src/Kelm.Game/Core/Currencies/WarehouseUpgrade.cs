/*
 * Prices and starts exchanges for the currency last given to SelectItem, while the balances and
 * tiers stay in CurrencyController, which carries the exchange out.
 */
using Kelm.Game.Data.Currencies;

namespace Kelm.Game.Core.Currencies;

/// <summary>Exchanges one tier of a currency for the next, at the warehouse's courses.</summary>
public sealed class WarehouseUpgrade(IWareHouseData dataWarehouse)
{
    private CurrencyType currentSelectItem;

    private BigInteger CurrentCourse => GetPriceByLevel(CurrencyController.Get.TryGetLevelCurrency(currentSelectItem));

    public void SelectItem(CurrencyType type) => currentSelectItem = type;

    /// <summary>
    /// A currency without courses, or a level past the last one, gives 0, and CurrencyController
    /// refuses to exchange at a course of 0.
    /// </summary>
    public BigInteger GetPriceByLevel(int levelCurrency) =>
        dataWarehouse.Courses.TryGetValue(currentSelectItem, out var courses) ? courses.ElementAtOrDefault(levelCurrency) : 0;

    /// <summary>
    /// The count is in units gained: at a course of 10, a count of 3 spends 30.
    /// </summary>
    public bool UpgradeCurrent(BigInteger countSelect, int fromLevel) =>
        CurrencyController.Get.UpgradeCurrency(currentSelectItem, CurrentCourse * countSelect, CurrentCourse, fromLevel);

    public float GetDeltaToUpgrade() => (float)CurrencyController.Get.GetValue(currentSelectItem) / (float)CurrentCourse;
}
