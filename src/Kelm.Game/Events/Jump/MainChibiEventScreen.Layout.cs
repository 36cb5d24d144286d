/*
 * Puts together the event's main screen: the desk with progress bar, barrel, silver counter and
 * spin button, the row along the top, and two pop-up pages. Labels and controls that change during
 * play are kept as fields, so they can be reached after the constructor has placed them. The
 * constructor makes the parts first, then adds them to the tree, and finally registers the pages,
 * with both pop-ups leading back to MainJumpEvent.
 */
using Kelm.Engine.Animation;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Events.Shared;
using Kelm.Game.Ui.Controls.Counters;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Events.Jump;

public sealed partial class MainChibiEventScreen
{
    private readonly JumpEventInfoScreen infoScreen;
    private readonly BarrelAnimation barrel = new();
    private readonly EventJumpProgress progressJump = new();
    /// <summary>
    /// Added last in the constructor, over the desk and the pages, so that when shown it catches
    /// taps meant for them.
    /// </summary>
    private readonly Node lockTap = Kit.TapArea().Named("LockTap").Hidden().Node;
    private readonly Label priceJumpText = Kit.Label(Theme.Number).Named("SpinPrice");
    private readonly Label statCountIsland = Kit.Label(Theme.Title).Named("Islands");
    private readonly Label statCountChests = Kit.Label(Theme.Title).Named("Chests");
    private readonly Label statCountSpin = Kit.Label(Theme.Title).Named("Spins");
    private readonly ClipMachine stepButton;

    public MainChibiEventScreen()
    {
        IsHideMainUi = IsEnableInputLocation = true;
        // The caption and price are children of the cap and sink with it; the base is a sibling
        // and stays put.
        var cap = new Picture("events/jump/spin-cap").At(0, 22).Tappable().Add(
            Kit.Label(Theme.Title).Translated("JUMP_SPIN").Sized(300, 76).At(0, 40),
            Kit.IconWithText(Kit.Icon("icons/silver", 56), priceJumpText).Sized(260, 60).At(0, -28));
        // The release clip starts at -22, where a finished press leaves the cap, and overshoots
        // slightly on its way back to 0.
        stepButton = new(new Clip(Pressing, 0.06f).Y(cap, "0 -22"), new Clip(Releasing, 0.18f).Y(cap, "OutBack -22 0"));
        // Down and up arrive separately, which lets the button react while it is still held.
        var press = new PointerRelay();
        press.onDown.Add(StepButtonClicked);
        press.onUp.Add(StepButtonClickedReleased);
        var spin = Kit.Box("Spin").Sized(420, 240).With(press, stepButton)
            .Add(new Picture("events/jump/spin-base").At(0, -26), cap);
        var desk = Kit.Panel().Across(Anchor.Bottom, 480, y: -50, margin: 8).Add(
            progressJump.CenteredAt(Anchor.Top, -30, -6),
            barrel.CenteredAt(Anchor.Top, -250, -244),
            new CurrencyCounter(CurrencyType.Silver, "SilverIcon").CenteredAt(Anchor.Top, 262, -134),
            spin.CenteredAt(Anchor.Top, 252, -300));
        // Built here and not in a field initializer, because it takes this instance's methods as
        // its actions.
        infoScreen = new(AddForAds, CloseEvent);
        var completed = CompletedPage().Named("JumpCompleted");
        this.Add(
            EventKit.BackButton(CloseEvent),
            new CurrencyCounter(CurrencyType.Gold, GoldTarget).Sized(330, Theme.PillHeight)
                .CenteredAt(Anchor.Top, -160, EventKit.TopRowY),
            new CurrencyCounter(CurrencyType.Crystal, CrystalTarget).CenteredAt(Anchor.Top, 210, EventKit.TopRowY),
            EventKit.InfoButton(OpenInfo),
            desk, infoScreen, completed, lockTap);
        // Registered without a node, as the main page is the desk itself and not a separate
        // pop-up.
        AddPage(PageId.MainJumpEvent);
        AddPage(PageId.InfoJumpEvent, infoScreen).BackTo(PageId.MainJumpEvent);
        AddPage(PageId.JumpEventCompletedPage, completed).BackTo(PageId.MainJumpEvent);
    }

    /// <summary>
    /// The number label is passed in, so the screen keeps its own reference and can set the text
    /// after the page is built.
    /// </summary>
    private static Picture Tally(string icon, Label count, string captionKey) => Kit.Well().Sized(256, 290).Add(
        Kit.Icon(icon, 150).At(Anchor.Top, y: -14),
        count.Across(Anchor.Bottom, 72, y: 56),
        Kit.Label(Theme.Note).Translated(captionKey).Across(Anchor.Bottom, 46, y: 14, margin: 10));

    /// <summary>
    /// Uses the stat labels, which exist already because field initializers run before the
    /// constructor body. Unlike the rules pop-up, the frame is given no close action, so the way on
    /// is the Continue button.
    /// </summary>
    private PopUpFrame CompletedPage() => new PopUpFrame("JUMP_COMPLETED", 900, 1060, hue: Hue.Orange).Holding(
        Kit.Icon("events/jump/poster").Sized(620, 434).At(Anchor.Top),
        Kit.Row(20).Across(Anchor.Bottom, 290, y: 170).Add(
            Tally("events/jump/isle", statCountIsland, "JUMP_STAT_ISLANDS"),
            Tally("chests/jump-open", statCountChests, "JUMP_STAT_CHESTS"),
            Tally("events/jump/barrel-icon", statCountSpin, "JUMP_STAT_SPINS")),
        EventKit.MainButton("JUMP_CONTINUE", "Continue", ContinueLastChest));
}
