/*
 * Describes one currency and answers questions about its tiers by level, counted from 0. Levels
 * past the last tier or key get the last one, and IsCanNowConvert weighs the player's balance
 * against the course of a tier.
 */
using System.Text.Json.Serialization;
using Kelm.Game.Core.Currencies;
using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Pictures;

namespace Kelm.Game.Data.Currencies;

/// <summary>The names, icons and tiers of one currency.</summary>
public sealed class WareHouseItem
{
    public CurrencyType CurrencyType { get; set; }

    [TextKey]
    public string[] LocaleKeyNameLevels { get; set; } = [];

    [TextKey(IsOptional = true)]
    public string PlaceDescription { get; set; } = "";

    [TextKey]
    public string[] DescriptionKeyLevels { get; set; } = [];

    public IconDescription IconDesc { get; set; } = new();

    public IconDescription IconSelect { get; set; } = new();

    public bool IsConvertable { get; set; }

    public bool IsShowInWarehouse { get; set; } = true;

    public List<WareHouseUpgrade> UpgradeByLevel { get; set; } = [];

    [JsonIgnore]
    public int CountUpgrades => UpgradeByLevel.Count;

    /// <summary>
    /// Only the upper end is capped: with 3 tiers, level 5 gives index 2, while a negative level
    /// throws.
    /// </summary>
    public WareHouseUpgrade? GetWareHouseUpgrade(int level) =>
        CountUpgrades == 0 ? null : UpgradeByLevel[Math.Min(level, CountUpgrades - 1)];

    public string GetKeyNameLocaleByLevel(int level) => AtLevel(LocaleKeyNameLevels, level);

    public string GetKeyDescriptionByLevel(int level) => AtLevel(DescriptionKeyLevels, level);

    public bool IsCanNowConvert(int level)
    {
        // The last tier has no next one to convert into. With no tiers the limit is -1, so level 0
        // also stops here, before the list is indexed.
        if (!IsConvertable || level >= CountUpgrades - 1)
            return false;

        var balance = CurrencyController.Get.GetValue(CurrencyType, level == 0 ? -1 : level);
        // In whole amounts, a course of 10 turns a balance of 9 into 0, which is not enough, and
        // 10 into 1, which is.
        return balance / UpgradeByLevel[level].CourseUpgrade > 0;
    }

    /// <summary>
    /// Needs at least one key: for an empty array the upper bound is -1, and Math.Clamp throws.
    /// </summary>
    private static string AtLevel(string[] keys, int level) => keys[Math.Clamp(level, 0, keys.Length - 1)];
}
