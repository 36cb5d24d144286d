/*
 * Wraps an offer's poster as a shop panel with a buy button and an info button. The poster holds
 * the offer, so it must be initialised before the panel's methods are used. A completed purchase
 * runs through CompleteBuy, which retires the panel, closes the shop and shows the chest, on the
 * player's current island where the map allows it.
 */
using Kelm.Game.Core.Player;
using Kelm.Game.Data.Services.Purchases;
using Kelm.Game.Data.Store;
using Kelm.Game.Economy.Offers;
using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Screens.Offers;

/// <summary>An offer's panel in the shop.</summary>
public sealed class OfferPart : Component
{
    /// <summary>The panel has hidden itself, because its offer is over.</summary>
    public readonly Signal onGone = new();

    [Inject] private readonly ScreenRoot screenRoot = null!;
    [Inject] private readonly LocationManager locationManager = null!;
    [Inject] private readonly KelmPlayer kelmPlayer = null!;

    public OfferPart(OfferType offerType)
    {
        OfferViewDescription = new OfferViewDescription(offerType, Buy);
        this.Named($"Offer{offerType}").Sized(OfferViewDescription.Width, OfferViewDescription.Height).Add(
            OfferViewDescription,
            new CustomButton().Named("OfferInfo").Sized(84).At(310, -320)
                .Add(Kit.Icon("icons/info", 84).Tappable()).OnClick(Info));
    }

    public OfferViewDescription OfferViewDescription { get; }

    /// <summary>
    /// Null until the poster's Init has run, in spite of the type.
    /// </summary>
    private OfferEntity Offer => OfferViewDescription.Offer!;

    /// <summary>
    /// Hides the panel and raises onGone once the offer no longer runs. It is also called from
    /// callbacks that can arrive after the panel is destroyed, hence the check for IsAlive first.
    /// </summary>
    public void CheckDisable()
    {
        if (!IsAlive || Offer.IsStartWorkOffer)
            return;
        Node.SetActive(false);
        onGone.Raise();
    }

    /// <summary>
    /// The offer may be bought or run out while its own screen is open, so the panel checks again
    /// when that closes.
    /// </summary>
    public void Info() => ScreenHelper.ShowScreen(ScreenIdentificator.OfferInShop, Offer, _ => CheckDisable());

    public void Buy()
    {
        screenRoot.ShowLoadingPurchase(true);
        Offer.BuyOffer(CompleteBuy);
    }

    /// <summary>
    /// Any result but Complete only lifts the loading cover and leaves the shop as it was. The
    /// panel is checked before the shop closes, while it can still raise onGone. When no object is
    /// selected on the map, the comparison counts as a different island, so the map moves first and
    /// the chest opens from its callback.
    /// </summary>
    private void CompleteBuy(EndBuyType result)
    {
        screenRoot.ShowLoadingPurchase(false);
        if (result != EndBuyType.Complete)
            return;
        CheckDisable();
        if (screenRoot.FindScreen(ScreenIdentificator.Shop) is { } shop)
            screenRoot.Close(shop);

        // Selecting the island that is open already would close it.
        if (locationManager.SelectLocation is { Root: SelectedLocationRoot map } location
            && kelmPlayer.CurrentBuilding is { } island
            && location.SelectObject?.IDObject != island.LocationObjectId)
            map.SelectBuildingAfterMove(island, ShowChest);
        else
            ShowChest();
    }

    private void ShowChest()
    {
        screenRoot.Audio.PlayReward();
        ScreenHelper.ShowScreen(ScreenIdentificator.ChestScreen, Offer.GetChest());
    }
}
