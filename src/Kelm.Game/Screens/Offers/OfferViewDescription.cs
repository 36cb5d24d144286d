/*
 * Fills the poster from an offer and keeps its countdown current through the offer's signals. Init
 * subscribes and UnBind unsubscribes, either when called by the owner or when the poster is
 * destroyed.
 */
using Kelm.Game.Data.Store;
using Kelm.Game.Economy.Offers;

namespace Kelm.Game.Screens.Offers;

/// <summary>An offer's poster: its name, rewards, prices and time left.</summary>
public sealed partial class OfferViewDescription : Component
{
    public OfferType OfferType { get; }

    public OfferEntity? Offer { get; private set; }

    public void Init(OfferEntity offer, string nameText)
    {
        UnBind();
        Offer = offer;
        var product = offer.CurrentProduct;
        nameOffer.Text = nameText;
        salePriceText.Text = product.LocalizedPrice;
        // The price before the sale is the current one times 1 / (1 - Sale): a sale of 0.75 gives
        // a factor of 4 and the label 75%. Sale has to stay below 1.
        oldPriceText.Text = product.GetLocalizedPriceDiscount(1 / (1 - product.Sale));
        valueSaleText.Text = $"{(int)MathF.Floor(product.Sale * 100)}%";
        items.InitRewards(offer.GetChest()?.Rewards ?? []);
        // Shows the time at once instead of waiting for the next tick.
        TickOffer(offer.SecondsLeft);
        offer.onTimeLeft.Add(TickOffer);
        offer.onCompleteBadge.Add(CompleteSale);
        WhenDestroyed(UnBind);
    }

    public void UnBind()
    {
        Offer?.onTimeLeft.Remove(TickOffer);
        Offer?.onCompleteBadge.Remove(CompleteSale);
    }

    public void TickOffer(long secondsLeft) => timeLeftText.Show(secondsLeft);

    /// <summary>An offer that ends while it is on show can still be bought.</summary>
    public void CompleteSale() => TickOffer(0);
}
