/*
 * Builds the poster's static parts from the offer type alone: panel, picture, ribbon, sale burst,
 * rewards row and buy button. The labels kept in fields stay without values until Init fills them
 * from an actual offer. The purchase itself is left to the onBuy action that the owner passes in.
 */
using Kelm.Engine.Animation;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Data.Store;
using Kelm.Game.Screens.Shops;
using Kelm.Game.Ui.Controls.Buttons;

namespace Kelm.Game.Screens.Offers;

public sealed partial class OfferViewDescription
{
    /// <summary>
    /// The shop panel takes its size from these two, and the carousel its height, so a change here
    /// resizes them as well.
    /// </summary>
    public const float Width = 960;
    public const float Height = 828;

    private readonly OfferItems items =
        new OfferItems(TypeChestItem.Offer, new RowLayout { Spacing = 20 }).Sized(880, 200).At(0, -132);
    private readonly CountdownPill timeLeftText = new CountdownPill(isFull: true).Named("TimeLeft");
    /// <summary>
    /// Serves as the caption of the buy button, so the price is what the player taps.
    /// </summary>
    private readonly Label salePriceText = Kit.Caption().Named("Price");
    /// <summary>
    /// The width follows the text and the red strike is a child laid across it, so the line suits
    /// short and long prices alike.
    /// </summary>
    private readonly Label oldPriceText = Kit.Label(Theme.Note).Named("OldPrice");
    private readonly Label valueSaleText = Kit.Label(Theme.Title).Named("Sale").Sized(150, 70).At(0, -12);
    private readonly Label nameOffer;

    public OfferViewDescription(OfferType offerType, Action onBuy)
    {
        OfferType = offerType;
        // The enum's name picks the assets: Chibi gives the picture offers/chibi and the text key
        // OFFER_PITCH_CHIBI. A new or renamed type needs both to match.
        var name = offerType.ToString();
        var picture = Kit.Icon($"offers/{name.ToLowerInvariant()}", 304).At(-256, 122);
        var ribbon = Kit.Ribbon(hue: HueOf(offerType)).At(Anchor.Top);
        nameOffer = ribbon.Label;
        this.Sized(Width, Height).Add(
            Kit.Panel().Stretched(0, 52, 0, 0),
            Kit.Rays(Theme.Gold.WithAlpha(0.7f), 400).At(-256, 122),
            picture,
            ribbon,
            Kit.Label(Theme.Note).Translated($"OFFER_PITCH_{name.ToUpperInvariant()}").Sized(470, 130).At(200, 210),
            Kit.Icon("offers/burst", 176).At(56, 66).Turned(10).Add(
                Kit.Label(Theme.Small).Translated("OFFER_SALE").Sized(140, 36).At(0, 32),
                valueSaleText),
            timeLeftText.At(300, 66),
            items,
            oldPriceText.FitWidth().At(-310, -320).Add(new Picture(Theme.Red).Named("Strike").Across(Anchor.Center, 4).Turned(8)),
            new CustomButton(Hue.Green, salePriceText).Named("BuyOffer").Sized(400, 124).At(0, -320)
                .With(new BlinkButton()).OnClick(onBuy));
        // Floats the picture for as long as the poster lives. The keys 0, 6, 0 end where they
        // begin, so the loop has no jump.
        this.With(new ClipMachine(new Clip("Float", 2.6f).First().Looping().Y(picture, "0 6 0")));
    }

    /// <summary>
    /// Types without a case of their own get a blue ribbon.
    /// </summary>
    private static Hue HueOf(OfferType type) => type switch
    {
        OfferType.Chibi or OfferType.Artifact => Hue.Orange,
        OfferType.Fortuna => Hue.Green,
        OfferType.Battle or OfferType.Castle => Hue.Red,
        _ => Hue.Blue,
    };
}
