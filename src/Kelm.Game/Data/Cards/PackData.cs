/*
 * Stores a pack whose marks let its times and links be left out as 0, while CountScrolls must be
 * positive.
 */
using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Rewards;

namespace Kelm.Game.Data.Cards;

/// <summary>The stored definition of a card pack.</summary>
public sealed class PackData : DefaultEntityData, IPackData
{
    [Positive]
    public int CountScrolls { get; set; }

    public int Guaranty { get; set; }

    public int Price { get; set; }

    public int PriceInShop { get; set; }

    [Means(Meaning.Time, IsOptional = true)]
    public int OpenTime { get; set; }

    [Means(Meaning.Time, IsOptional = true)]
    public int CuldownTime { get; set; }

    public int Rank { get; set; }

    /// <summary>
    /// A value other than 0 must be the id of a ChestData record; the id of another kind of record
    /// is reported too.
    /// </summary>
    [Link<ChestData>(IsOptional = true)]
    public int ChestId { get; set; }

    [Link<CardRewardData>(IsOptional = true)]
    public int RewardCardId { get; set; }

    public LocationType ForLocation { get; set; }
}
