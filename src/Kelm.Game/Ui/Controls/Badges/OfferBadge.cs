/*
 * Binds a badge to one offer, looked up by its type. If the lookup gives null, nothing is
 * subscribed, isActive stays false and the badge remains hidden; otherwise a tap goes through the
 * pre-open screen to the offer.
 */
using Kelm.Game.Data.Store;
using Kelm.Game.Economy.Offers;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Ui.Controls.Badges;

/// <summary>The badge of an offer, shown while it is on sale.</summary>
public sealed class OfferBadge(OfferType offerType, string iconArt = "badges/offer") : BaseBadge($"Offer{offerType}", iconArt)
{
    private OfferEntity? offerEntity;

    public override void InitBadge()
    {
        offerEntity = player.GetOffer(offerType);
        if (offerEntity is not null)
            SetEvents(offerEntity);
    }

    public override ScreenIdentificator PreOpenScreen() => ScreenIdentificator.PreOpenOffer;

    public override ScreenIdentificator OpenScreen() => ScreenIdentificator.Offer;

    public override IScreenParam? ScreenParamForScreen() => offerEntity;
}
