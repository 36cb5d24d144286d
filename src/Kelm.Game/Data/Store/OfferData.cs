/*
 * Keeps one timed offer as stored: its duration, which must be positive, its type, the chest it
 * links to and the store product behind it.
 */
using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Rewards;

namespace Kelm.Game.Data.Store;

/// <summary>The stored definition of a timed offer.</summary>
public sealed class OfferData : DefaultEntityData, IOfferData
{
    [Positive]
    public int OfferDuration { get; set; }

    public OfferProduct OfferProduct { get; set; } = new();

    [Link<ChestData>]
    public int IdChestOffer { get; set; }

    public OfferType TypeOffer { get; set; }
}
