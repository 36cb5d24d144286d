/*
 * Builds the free pack's tile as a shared card and book with four groups of parts, one for each
 * stage: cooling down, sealed, unsealing and ready. All four start hidden, and UpdateState in the
 * other half switches them by the pack's flags. The fields are the parts that change later, such
 * as the price, the times and the book's picture.
 */
using Kelm.Game.Data.Currencies;
using Kelm.Game.Ui.Controls.Counters;

namespace Kelm.Game.Screens.Packs;

public sealed partial class PackUIFree
{
    private readonly Picture book = Kit.Icon(size: 170).At(0, 44);
    /// <summary>
    /// An empty marker, not a picture. TakePack sends the copy of the book here first and then on
    /// to ToFly, so moving it bends the flight.
    /// </summary>
    private readonly Node firstPointFly = Kit.Box("Hop").At(-200, 140);
    private readonly Label priceBuy = Kit.Label(Theme.Body).Named("Price");
    /// <summary>
    /// Two labels for one time, since the cool-down and the wait each hold their own: index 0 goes
    /// to the first and index 1 to the second. TickFreeTime writes both, so either group is up to
    /// date when it appears.
    /// </summary>
    private readonly Label[] timeTickText = [Kit.Label(Theme.CardTitle).Named("Time"), Kit.Label(Theme.CardBody).Named("Time")];
    private readonly Node lockState;
    private readonly Node canOpenState;
    private readonly Node waitState;
    private readonly Node readyGetState;

    public PackUIFree()
    {
        lockState = State(
            "CoolingDown",
            Kit.Label(Theme.CardNote).Translated("PACK_FREE_NEXT").Sized(280, 40).At(0, -78),
            timeTickText[0].Sized(280, 56).At(0, -128));
        canOpenState = State(
            "Sealed", Kit.Icon("icons/lock", 76).At(62, -6), Offer(Hue.Blue, Kit.Caption().Translated("PACK_FREE_START")));
        waitState = State(
            "Unsealing",
            Kit.IconWithText(Kit.Icon("icons/clock", 40), timeTickText[1]).Sized(280, 44).At(0, -62),
            Offer(Hue.Orange, Kit.Row(8).Stretched().Add(
                Kit.Icon("icons/speed-up", 48), Kit.Icon(CurrencyIcons.Of(CurrencyType.Crystal), 48), priceBuy.FitWidth())));
        readyGetState = State(
            "Ready",
            Effects.Sparkle(220, 200).At(0, 44),
            Offer(Hue.Green, Kit.Caption().Translated("PACK_FREE_TAKE")),
            Kit.Dot());
        this.Named("FreePack").Sized(312, 390).Add(
            Kit.Card().Stretched().Tappable(),
            Kit.Label(Theme.CardBody).Translated("PACK_FREE").Sized(284, 44).At(0, 154),
            book,
            lockState,
            canOpenState,
            waitState,
            readyGetState,
            firstPointFly);
    }

    /// <summary>
    /// Hidden from the start, so no stage shows before Init has called UpdateState.
    /// </summary>
    private static Node State(string name, params ReadOnlySpan<IHasNode> parts) => Kit.Box(name).Stretched().Add(parts).Hidden();

    /// <summary>
    /// Draws only the face of a button and has no click handler. The tile's own OnPointerClick
    /// takes the tap and picks the action from the pack's state.
    /// </summary>
    private static Picture Offer(Hue hue, IHasNode content) =>
        new Picture(Kit.ArtOf("button", hue)) { SliceScale = 0.8f }.Sized(272, 84).At(0, -130)
            .Add(Kit.Box("Content").Stretched(0, 0, 0, 10).Add(content));
}
