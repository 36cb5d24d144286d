using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Cards;

/// <summary>A pack that scrolls fill and that holds one card.</summary>
public interface IPackData : IDarkEntityData
{
    int Rank { get; }
    int CountScrolls { get; }
    int Guaranty { get; }
    int Price { get; }
    int PriceInShop { get; }
    LocationType ForLocation { get; }
    int OpenTime { get; }
    int ChestId { get; }
    int RewardCardId { get; }
    int CuldownTime { get; }
}
