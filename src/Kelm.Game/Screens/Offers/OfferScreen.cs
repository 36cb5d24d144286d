/*
 * Presents a single offer over a dimmed background and sells it. InitParam stores the offer,
 * InitScreen builds the poster around it, and the poster's button calls BuyOffer. Music is lowered
 * on opening and restored in OnClose, which also detaches the poster from the offer.
 */
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Data.Services.Purchases;
using Kelm.Game.Data.Settings;
using Kelm.Game.Data.Store;
using Kelm.Game.Economy.Offers;
using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.Offers;

/// <summary>One offer on its own: as it starts, from its badge, or from the shop.</summary>
[Screen(ScreenIdentificator.Offer)]
[Screen(ScreenIdentificator.OfferInShop)]
public sealed class OfferScreen : BaseScreen
{
    private const float MusicSeconds = 0.1f;
    private const int SoundChannel = 2;

    private OfferEntity? offer;
    private OfferViewDescription? currentOfferView;

    public OfferScreen() => this.Add(Kit.Dim());

    /// <summary>
    /// A parameter of another type becomes null, and InitScreen then closes the screen.
    /// </summary>
    public override void InitParam(IScreenParam? param) => offer = param as OfferEntity;

    public void BuyOffer()
    {
        root.ShowLoadingPurchase(true);
        // The loading cover is lifted whatever the result. After a failed or cancelled purchase
        // the screen stays open, so the player can try again; only a completed one moves on to the
        // chest.
        offer!.BuyOffer(result =>
        {
            root.ShowLoadingPurchase(false);
            if (result != EndBuyType.Complete)
                return;
            root.Close(this);
            ScreenHelper.ShowScreen(ScreenIdentificator.ChestScreen, offer.GetChest());
        });
    }

    protected override void InitScreen()
    {
        if (offer is null)
        {
            root.Close(this);
            return;
        }

        var close = CustomButton.Round(Hue.Red, "icons/close", 96).Named("Close").CenteredAt(Anchor.TopRight, -30, -76);
        close.OnClick(() => root.Close(this));
        currentOfferView = Node.Spawn(new OfferViewDescription(offer.TypeOffer, BuyOffer).Add(close));
        // Until this call the poster has no offer, prices or rewards; its constructor needs only
        // the type.
        currentOfferView.Init(offer, LocaleData.Instance.GetLocaleString(offer.LocalizedKeyName));
        currentOfferView.Scaled(0.8f).ScaleTo(1, 0.28f, Ease.OutBack);
        // Only these two types are reported, each under its own event name, along with the
        // player's building order.
        if (offer.TypeOffer is OfferType.Fortuna or OfferType.Chibi)
        {
            var eventName = offer.TypeOffer == OfferType.Fortuna
                ? AnalyticEvents.ShowFortunaPack
                : AnalyticEvents.ShowStartedPack;
            player.SendEvent(eventName, new() { ["number_island"] = player.OrderBuilding });
        }

        root.Audio.TransitToLowMusic(MusicSeconds);
        root.Audio.PlaySound(ClipType.OpenOffer, index: SoundChannel);
    }

    /// <summary>
    /// The offer and the poster are both null when the screen closed for want of an offer, hence
    /// the conditional calls. Closing the Chibi offer also calls DisableCheckOffer, whether or not
    /// it was bought.
    /// </summary>
    protected override void OnClose()
    {
        root.Audio.TransitToDefault(MusicSeconds);
        currentOfferView?.UnBind();
        if (offer?.TypeOffer == OfferType.Chibi)
            player.DisableCheckOffer();
    }
}
