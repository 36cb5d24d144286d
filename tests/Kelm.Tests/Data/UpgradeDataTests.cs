/*
 * Reads one upgrade table from JSON and checks how values and prices are looked up by level. A
 * value fixed for a level replaces the formula at that level only, and prices are found by the
 * index of their currency.
 */
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Levels;
using Kelm.Game.Data.Loading;

namespace Kelm.Tests.Data;

public sealed class UpgradeDataTests
{
    /// <summary>
    /// Currencies may be given by number or by name, and both entries for param 0 must count, not
    /// just the last.
    /// </summary>
    private readonly IUpgradable table = (IUpgradable)RecordReader.Content.Read(
        """
        {
          "formulas": [{ "param": 0, "formula": "100*1.15pLVL" }],
          "formulaPrice": [{ "currency": 1, "formula": "10*LVL" }, { "currency": "Crystal", "formula": "LVL" }],
          "rewritePrices": [{ "currency": 4, "values": [{ "level": 2, "value": "77" }] }],
          "rewriteValues": [
            { "param": 0, "values": [{ "level": 3, "value": "1000" }] },
            { "param": 0, "values": [{ "level": 5, "value": "123456789012345678901234567890" }] }
          ]
        }
        """,
        typeof(UpgradeData<UpgradeBuildingParam>));

    /// <summary>
    /// Level 10 has no fixed value, so 100 * 1.15^10 = 404.56 reads as 405. A parameter with no
    /// formula reads as 0.
    /// </summary>
    [Theory]
    [InlineData(UpgradeBuildingParam.MaxCapacity, 10, "405")]
    [InlineData(UpgradeBuildingParam.MaxCapacity, 3, "1000")]
    [InlineData(UpgradeBuildingParam.MaxCapacity, 5, "123456789012345678901234567890")]
    [InlineData(UpgradeBuildingParam.AutoCollectRevenueCastle, 3, "0")]
    public void A_fixed_value_wins_over_the_formula(UpgradeBuildingParam param, int level, string expected) =>
        Assert.Equal(expected, table.GetParam(param, level).ToString());

    [Theory]
    [InlineData(CurrencyType.Gold, 2, CurrencyType.Gold, 20)]
    [InlineData(CurrencyType.Crystal, 2, CurrencyType.Crystal, 77)]
    [InlineData(CurrencyType.Crystal, 3, CurrencyType.Crystal, 3)]
    [InlineData(CurrencyType.Silver, 2, CurrencyType.Gold, 20)]
    public void Prices_are_per_currency_and_fall_back_on_the_first(CurrencyType asked, int level, CurrencyType paid, int expected)
    {
        // Silver has no price here, so its index falls back to the first, gold: 10 * 2 = 20.
        Assert.Equal(paid, table.PriceUpgrade(level, out var price, table.GetIndexPrice(asked)));
        Assert.Equal(expected, price);
    }
}
