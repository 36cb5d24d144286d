/*
 * Builds a purchase button with its caption, price, level badge and fill strips, plus extras that
 * start hidden: the discount, the full-board text, the waiting mark and the gain counters. The
 * constructor fixes the icon and currencies, and the setters later write the labels and switch the
 * nodes. Its two clips wait for their triggers, one from a cascade and one for an upgrade.
 */
using Kelm.Engine.Animation;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Controls.Counters;

namespace Kelm.Game.Screens.IslandWidgets;

public sealed partial class IslandButton
{
    /// <summary>
    /// SetFill gives both strips the same amount, and this dark one sits 2 units lower, so it shows
    /// beneath the gold one.
    /// </summary>
    private readonly Picture fill = FillStrip(Theme.Ink.WithAlpha(0.4f), y: 2);
    private readonly Picture fill2 = FillStrip(Theme.Gold, y: 4);
    private readonly Label levelText;
    private readonly Label countAddEnergy = Kit.Label(Theme.Small);
    private readonly Label countAddCrown = Kit.Label(Theme.Small);
    private readonly Label priceAfterDiscount = PriceLabel().Tinted(Theme.Green);
    private readonly Label[] pricesText;
    /// <summary>
    /// SetCountAddEnergy hides this only for the exact text "+0".
    /// </summary>
    private readonly Node darkCounter;
    private readonly Node crownCounter;
    private readonly Node prices;
    private readonly Node priceRegular;
    private readonly Node[] priceWithDiscount;
    private readonly Label placeFull;
    private readonly Node waiting;
    private readonly Label waitingCount;

    /// <param name="eventCurrency">What a purchase earns besides while its event runs.</param>
    public IslandButton(Hue hue, string captionKey, string icon, CurrencyType currency, CurrencyType eventCurrency)
    {
        var level = Kit.Badge("1", Hue.Violet, 44).Named("Level").CenteredAt(Anchor.BottomLeft, 24, 16);
        var price = PriceLabel();
        var oldPrice = new OldPriceTag().CenteredAt(Anchor.Top, x: 30, y: 8);
        levelText = level.Label;
        // SetPrice writes the same full price to both labels, so the old price tag is already
        // right when a discount is switched on.
        pricesText = [price, oldPrice.Label];
        priceRegular = PriceRow(currency, price);
        // SetDiscountViewEnabled shows these two and hides priceRegular, or the reverse. The
        // reduced price takes the same place in the row as the regular one.
        priceWithDiscount = [PriceRow(currency, priceAfterDiscount).Hidden(), oldPrice.Hidden().Node];

        var text = Kit.Box("Text").Stretched(96, 4, 16, 0).Add(
            Kit.Label(Theme.Caption with { Wrap = false }).Translated(captionKey).Across(Anchor.Center, 40, y: 22),
            prices = Kit.Box("Prices").Stretched().Add(priceRegular, priceWithDiscount[0]),
            placeFull = PriceLabel().Translated(PlaceFullKey).Named("PlaceFull").FitWidth()
                .Across(Anchor.Center, 40, y: -19).Hidden());
        Button = new CustomButton(hue, fill, fill2, Kit.Icon(icon, 76).CenteredAt(Anchor.Left, 60, 6), text, level);
        var glow = new Picture("boards/cell-glow").Named("Glow").Tinted(Theme.Gold).Stretched(-8);
        var count = Kit.Badge("1", Hue.Green, 44).Named("Count").CenteredAt(Anchor.TopRight, -14, -10);
        waitingCount = count.Label;
        waiting = Kit.Box("Waiting").Stretched().Add(glow, count).Hidden();
        waiting.With(new ClipMachine(new Clip("Pulse", 1.2f).First().Looping().Alpha(glow, "0.3 1 0.3")));
        Button.Add(
            waiting,
            oldPrice,
            darkCounter = Gain(CurrencyType.DarkEnergy, countAddEnergy).CenteredAt(Anchor.TopLeft, 44, 2).Hidden(),
            crownCounter = Gain(eventCurrency, countAddCrown).Named("EventGain")
                .CenteredAt(Anchor.BottomRight, -48, -2).Hidden());
        Button.onRefused.Add(Refuse);
        Button.With(this, AnimatorButton = new ClipMachine(
            new Clip(CascadeAnimatorPlay.Trigger, 0.4f).Scale(Button, "1 0.1:0.88 0.25:1.1 1"),
            new Clip(UpgradeTrigger, 0.6f).Scale(level, "1 0.3:1.8 1")));
    }

    public CustomButton Button { get; }

    public ClipMachine AnimatorButton { get; }

    private static Label PriceLabel() => Kit.Label(Theme.Caption with { Wrap = false }).Named("Price");

    private static Node PriceRow(CurrencyType currency, Label price) =>
        Kit.IconWithText(Kit.Icon(CurrencyIcons.Of(currency), 34), price, 4).Across(Anchor.Center, 40, y: -19).Node;

    private static Node Gain(CurrencyType currency, Label count) => Kit.Row(2).Padded(new Insets(4, 0, 12, 0)).Add(
        new Picture("kit/pill") { SliceScale = 0.55f }.Stretched(),
        Kit.Icon(CurrencyIcons.Of(currency), 36),
        count.FitWidth()).Node;

    private static Picture FillStrip(Color color, float y) =>
        new Picture("kit/plate") { Color = color, SliceScale = 0.15f, Fill = FillMode.FromLeft, FillAmount = 0 }
            .Named("Fill").Across(Anchor.Bottom, 8, y);
}
