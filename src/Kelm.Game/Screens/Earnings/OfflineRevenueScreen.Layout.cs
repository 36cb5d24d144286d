/*
 * Lays out the pop-up that offers the offline gold in three ways: as it is, multiplied for an
 * advertisement, or multiplied for crystals. The constructor builds the nodes, while InitScreen
 * later fills in the amounts, the factors and the crystal button's handler. The pages added last
 * carry the way out. FlyGold's CloseLast steps from RevenueMain to RevenueCloseMain, and Leave's
 * CloseLast steps on to RevenueCloseFull before the screen closes.
 */
using Kelm.Engine.Animation;
using Kelm.Game.Data.Locale;
using Kelm.Game.Screens.Shops.Windows;
using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Controls.Rollers;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Screens.Earnings;

public sealed partial class OfflineRevenueScreen
{
    private readonly FillBar fill = Kit.Bar(Hue.Blue).Named("TimeAway");
    private readonly TextAnimationRoller countRevenueText =
        new TextAnimationRoller(Theme.Display with { Color = Theme.Gold }, length: 10) { Speed = 4000 }.Named("Amount");

    private readonly Label speedAdeptsText = Kit.Label(Theme.CardBody).Named("Income");
    /// <summary>
    /// Both captions use one key, and InitScreen gives each its own suffix, so a factor of 2 adds "
    /// 2X". Sharing one component would show one factor on both buttons.
    /// </summary>
    private readonly LocaleComponent xTextCrystal = new("OFFLINE_TAKE");
    private readonly LocaleComponent xTextAds = new("OFFLINE_TAKE");
    private readonly Picture flyIcon = Kit.Icon("icons/gold", 84).Hidden();
    private readonly Node startIconTr = Kit.Box("Start").At(0, 200);
    /// <summary>
    /// FlyGold sends the coins here only when the stage has no node named GoldIconT.
    /// </summary>
    private readonly Node toFlyGold = Kit.Box("ToFlyGold").CenteredAt(Anchor.TopLeft, 200, -76);
    /// <summary>
    /// Put on the frame's panel, so that FlyGold can switch off input for the window as a whole
    /// once the gold is paid.
    /// </summary>
    private readonly Group window = new();
    private readonly ButtonBuyWithCrystals crystalBtn;

    public OfflineRevenueScreen()
    {
        var price = Kit.Label(Theme.Body).Named("Price");
        var forCrystals = Offer(Hue.Blue, xTextCrystal, Kit.IconWithText(Kit.Icon("icons/crystal", 46), price))
            .Named("OfflineCrystals");
        var forAds = Offer(
            Hue.Orange,
            xTextAds,
            Kit.IconWithText(Kit.Icon("icons/ad", 50), Kit.Label(Theme.Caption).Translated("ISLAND_PRICE_FREE")));
        forCrystals.InnerText = price;
        crystalBtn = new ButtonBuyWithCrystals(forCrystals);

        var frame = new PopUpFrame("OFFLINE_TITLE", 920, 1240).Holding(
            Kit.Rays(Theme.Gold.WithAlpha(0.55f), 560).CenteredAt(Anchor.Top, y: -240),
            Kit.Label(Theme.Note).Translated("OFFLINE_TEXT").Across(Anchor.Top, 56),
            Miner("03", -260),
            Miner("06", 260),
            new Picture("island-screen/gold-heap").Named("Heap").CenteredAt(Anchor.Top, y: -230),
            Kit.Row(6).Across(Anchor.Top, 120, y: -390).Add(Kit.Icon("icons/gold", 92), countRevenueText),
            Kit.Card().Across(Anchor.Top, 200, y: -530).Add(
                Line("OFFLINE_TIME", 44),
                fill.Sized(420, 54).At(Anchor.Right, -32, 44),
                Line("OFFLINE_RATE", -32),
                Kit.IconWithText(Kit.Icon("icons/gold", 44), speedAdeptsText).Sized(420, 54).At(Anchor.Right, -32, -32)),
            Kit.Row(24).At(Anchor.Bottom, y: 160).Add(
                forAds.Named("OfflineAds").OnClick(IncreaseForAds), forCrystals.With(crystalBtn)),
            new CustomButton(Hue.Green, "OFFLINE_TAKE").Named("OfflineTake")
                .Sized(480, 124).At(Anchor.Bottom, y: 8).OnClick(CloseRevenue));
        frame.Panel.With(window);
        // The coin nodes are siblings of the frame, not children of its panel, because the panel
        // shrinks, fades and hides while the coins still have to fly.
        this.Add(frame, startIconTr, toFlyGold, flyIcon);

        // The window goes first, and the shade only when the coins have landed.
        AddPage(PageId.RevenueMain).BackTo(PageId.RevenueCloseMain, isCloseAllPages: false);
        // The shade stops at 0.35, which is where RevenueCloseFull starts; change both together or
        // it will jump between the pages.
        AddPage(PageId.RevenueCloseMain).BackTo(PageId.RevenueCloseFull, isCloseAllPages: false)
            .Scales(frame.Panel, 1, 0.8f, 0.15f).Fades(frame.Panel, 1, 0, 0.15f).Fades(frame.Dim, 1, 0.35f, 0.2f)
            .ThenHides(frame.Panel);
        // Leave waits the same CloseSeconds before it closes the screen, so this fade has time to
        // end.
        AddPage(PageId.RevenueCloseFull).Fades(frame.Dim, 0.35f, 0, CloseSeconds);
        // Going back from the confirmation returns to the offers instead of entering the closing
        // pages.
        AddPage(PageId.ConfirmOfflineCrystals, Node.Spawn(new ConfirmCrystalPurchase())).BackTo(PageId.RevenueMain);
    }

    private static CustomButton Offer(Hue hue, LocaleComponent caption, RowLayout price) => new CustomButton(
        hue,
        Kit.Label(Theme.Body).With(caption).Across(Anchor.Center, 50, y: 28, margin: 20),
        price.Across(Anchor.Center, 56, y: -24, margin: 20)).Sized(404, 148);

    private static Label Line(string key, float y) =>
        Kit.Label(Theme.CardBody).Translated(key).AlignedLeft().Sized(320, 54).At(Anchor.Left, 36, y);

    /// <summary>
    /// Only a miner right of the centre is flipped, so the pair at -260 and 260 mirror each other.
    /// </summary>
    private static Rig Miner(string skin, float x) =>
        new Rig("adepts/front", loop: "idle", skin: skin) { FlipX = x > 0 }.Scaled(1.15f).CenteredAt(Anchor.Top, x, -360);
}
