using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Store;

/// <summary>A chest that is sold for money for a limited time.</summary>
public interface IOfferData : IDarkEntityData
{
    int OfferDuration { get; }
    int IdChestOffer { get; }
    OfferType TypeOffer { get; }
    OfferProduct OfferProduct { get; }
}
