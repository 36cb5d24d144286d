/*
 * Holds one card pack's values, with remote replacement limited to the members marked UseConfig,
 * and supplies a number for the pack's group description.
 */
using Kelm.Game.Data.Cards;
using Kelm.Game.Data.Islands;

namespace Kelm.Game.Data.Remote.Twins;

/// <summary>The remote twin of <see cref="PackData"/>.</summary>
public sealed class PackJsonData : BaseJsonValue, IPackData, IFormatConfigOther
{
    public int Id { get; set; }

    public string NameEntity { get; set; } = "";

    [UseConfig]
    public string LocalizedKeyName { get; set; } = "";

    [UseConfig]
    public int Rank { get; set; }

    [UseConfig]
    public int CountScrolls { get; set; }

    [UseConfig]
    public int Guaranty { get; set; }

    [UseConfig]
    public int Price { get; set; }

    [UseConfig]
    public int PriceInShop { get; set; }

    [UseConfig]
    public LocationType ForLocation { get; set; }

    [UseConfig]
    public int OpenTime { get; set; }

    [UseConfig]
    public int CuldownTime { get; set; }

    public int ChestId { get; set; }

    public int RewardCardId { get; set; }

    /// <summary>
    /// Turns the rank counted from 0 into one counted from 1 for the description, so a Rank of 0
    /// reads as 1 and 4 as 5.
    /// </summary>
    public object GetOtherFormatValue() => Rank + 1;
}
