/*
 * Builds the castle screen's controls and registers its pages, once, in the constructor. Field
 * initialisers create the controls that handlers later fill or switch, and the constructor places
 * them and passes methods such as StartFortune, ExitFromGame and ExitWithReward to the buttons.
 * Each page joins a PageId to the nodes that belong to it and, except for the main one, to the
 * page that going back leads to. Nothing here reads the event entity, which is not set until
 * InitScreen, so prices, rewards and the width of the road are filled in from there on.
 */
using Kelm.Engine.Animation;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Events.Shared;
using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Controls.Counters;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Events.Castle;

public sealed partial class CastleEventScreen
{
    private const float ButtonHeight = EventKit.ButtonHeight;
    /// <summary>
    /// Two of these and the gap of 20 in a button row take 396 + 20 + 396 = 812, which fits in the
    /// 900 wide frames.
    /// </summary>
    private const float HalfButtonWidth = 396;

    /// <summary>
    /// Content of the scroll view that draws no road itself: OnScroll reads its X and passes the
    /// change on to the road in the world.
    /// </summary>
    private readonly Node contentScrollRoad = Kit.TapArea().Named("RoadContent").Node;
    private readonly ScrollView scrollRoad;
    /// <summary>
    /// Kept as a field because StartHeader puts it into the button before the price is known;
    /// InitScreen writes the text.
    /// </summary>
    private readonly Label priceLaunch = Kit.Label(Theme.ButtonText).Named("RunPrice");
    private readonly EventAdsPage eventAdsPage = new(CurrencyType.CastleCrown, "CASTLE_RULE_CROWNS");
    private readonly ButtonBuyWithCrystals buttonCrystal = new(captionKey: "CASTLE_GO_ON");
    /// <summary>
    /// The live line follows the barrels through the entity's signals, so it needs Init and
    /// OnDeInit. The three lines after it are summaries, filled from the bag by ShowSummary when
    /// their page opens.
    /// </summary>
    private readonly RewardsLine rewardLine = new(isSecond: false);
    private readonly RewardsLine rewardLineFrog = new(isSecond: true);
    private readonly RewardsLine rewardLineExit = new(isSecond: true);
    private readonly RewardsLine rewardLineComplete = new(isSecond: true);
    private readonly Node startHeaderObj;
    private readonly Node backButton;
    private readonly Node backButtonWithReward;
    private readonly EventRulesWindow infoPage = new(
        ("events/castle/barrel-simple", "CASTLE_RULE_BARRELS"),
        ("events/castle/frog", "CASTLE_RULE_FROG"),
        ("chests/castle-bag", "CASTLE_RULE_BAG"),
        ("icons/castle-crown", "CASTLE_RULE_CROWNS"));

    public CastleEventScreen()
    {
        IsHideMainUi = IsEnableInputLocation = true;
        (contentScrollRoad.AnchorMin, contentScrollRoad.AnchorMax) = (Anchor.BottomLeft, Anchor.TopLeft);
        // The left pivot makes the content grow to the right when InitScreen widens it, so its X
        // is 0 at the start of the road and falls below zero as the player scrolls on.
        scrollRoad = new ScrollView(Axis.X, contentScrollRoad.Pivoted(Anchor.Left)).Named("RoadScroll")
            .Across(Anchor.Center, 480, y: 150);
        scrollRoad.onScrolled.Add(_ => OnScroll());
        backButton = EventKit.BackButton(ExitFromGame).Node;
        var takeCaption = Kit.Label(Theme.ButtonText).Translated("CASTLE_TAKE_AND_LEAVE");
        var take = Kit.IconWithText(Kit.Icon("chests/castle-bag", 92), takeCaption).Stretched();
        // Does the same as the plain back button: ExitFromGame decides by the state of the run,
        // not by which button was tapped.
        backButtonWithReward = new CustomButton(Hue.Blue, take).Named("LeaveWithBag").Sized(600, 120).OnClick(ExitFromGame).Node;
        startHeaderObj = StartHeader();
        // The reward line and the button for leaving with the bag start hidden, and SelectBarrel
        // shows them once a barrel has given a prize.
        this.Add(
            scrollRoad,
            backButton,
            new CurrencyCounter(CurrencyType.CastleCrown, "CastleCrownIcon").CenteredAt(Anchor.Top, -170, EventKit.TopRowY),
            new CurrencyCounter(CurrencyType.Crystal, "CrystalIcon").CenteredAt(Anchor.Top, 190, EventKit.TopRowY),
            EventKit.InfoButton(OpenInfo),
            startHeaderObj,
            rewardLine.Across(Anchor.Bottom, 228, y: 168, margin: 24).Hidden(),
            backButtonWithReward.At(Anchor.Bottom, y: 30).Hidden(),
            infoPage);
        // The main page is registered without nodes: StartFortune, SelectBarrel and AdeptMove
        // switch its controls directly. The other pages lead back to it, and Leave closes pages
        // until it is reached.
        AddPage(PageId.CastleEventMain);
        AddAdsPages();
        AddLeavingPages();
    }

    private static CustomButton Choice(Hue hue, string captionKey, string name, Action action) =>
        EventKit.MainButton(captionKey, name, action, hue).Sized(HalfButtonWidth, ButtonHeight);

    /// <summary>
    /// Changes the size on a copy of the theme's note style, so other users of Theme.Note are not
    /// affected.
    /// </summary>
    private static Label Explanation(string key) => Kit.Label(Theme.Note with { Size = 38 }).Translated(key);

    /// <summary>
    /// Frame shared by the pages that list the bag's contents. The heading key is made from the
    /// text key, so "CASTLE_EXIT" also needs a text under "CASTLE_EXIT_HEAD". The reward line
    /// starts 32 above the button row, and a change of ButtonHeight moves both.
    /// </summary>
    private static PopUpFrame Summary(
        string name, Hue hue, Node picture, string textKey, RewardsLine line, params IHasNode[] buttons) =>
        new PopUpFrame($"{textKey}_HEAD", 900, 1220, hue: hue).Named(name).Holding(
            picture,
            Explanation(textKey).Across(Anchor.Top, 150, y: -370),
            line.Across(Anchor.Bottom, 384, y: ButtonHeight + 32),
            Kit.Row(20).Across(Anchor.Bottom, ButtonHeight).Add(buttons));

    /// <summary>
    /// The rays are added before the icon and are larger, 520 against 380, so they show about 70
    /// beyond it on each side.
    /// </summary>
    private static Node Shining(string art) => Kit.Box("Picture").CenteredAt(Anchor.Top, y: -190)
        .Add(Kit.Rays(Theme.Gold.WithAlpha(0.5f), 520), Kit.Icon(art, 380));

    /// <summary>
    /// Shown until a run starts; StartFortune hides the whole panel by the node returned here.
    /// </summary>
    private Node StartHeader()
    {
        var price = Kit.Row(12).Stretched().Add(
            Kit.Label(Theme.ButtonText).Translated("CASTLE_START").FitWidth(),
            Kit.Icon("icons/castle-crown", 68),
            priceLaunch.FitWidth());
        return Kit.Panel().Named("StartHeader").Sized(940, 640).At(Anchor.Bottom, y: 70).Add(
            EventKit.Ribbon("EVENT_NAME_CASTLE").CenteredAt(Anchor.Top, y: -14),
            Kit.Row(40).Across(Anchor.Top, 210, y: -88).Add(
                Kit.Icon("events/castle/barrel-simple", 210),
                Kit.Icon("events/castle/barrel-gold", 210),
                Kit.Icon("events/castle/barrel-gem", 210)),
            Explanation("CASTLE_START_TEXT").Across(Anchor.Bottom, 120, y: 200, margin: 50),
            new CustomButton(Hue.Green, price).Named("StartRun").Sized(500, ButtonHeight).At(Anchor.Bottom, y: 52)
                .OnClick(StartFortune)).Node;
    }

    /// <summary>
    /// Both pages use the same frame and differ only in the last node: the advert button or the way
    /// to the island. StartFortune picks the id by IsCanAdsReward, so a control meant for just one
    /// case belongs in that page's list and not in the frame.
    /// </summary>
    private void AddAdsPages()
    {
        var toIsland = EventKit.ToIslandButton(ExitFromGame);
        var notEnoughOnAdsPage = new PopUpFrame("CASTLE_NOT_ENOUGH", 860, 860, CloseLast).Named("CastleAds")
            .Holding(eventAdsPage, toIsland);
        this.Add(notEnoughOnAdsPage);
        AddPage(PageId.CastleEventAdsAdd, notEnoughOnAdsPage, eventAdsPage.AdsButton).BackTo(PageId.CastleEventMain);
        AddPage(PageId.CastleEventAdsGoToGame, notEnoughOnAdsPage, toIsland).BackTo(PageId.CastleEventMain);
    }

    /// <summary>
    /// Take care with the ids: CastleEventExit is the page for giving up, whose Leave button
    /// empties the bag, while CastleEventExitLose is the one whose Take button pays the bag out.
    /// </summary>
    private void AddLeavingPages()
    {
        var frog = Summary(
            "CastleFrog", Hue.Red, new Rig("events/castle/frog", "idle").Scaled(1.45f).CenteredAt(Anchor.Top, y: -340).Node,
            "CASTLE_FROG", rewardLineFrog,
            Choice(Hue.Red, "CASTLE_GIVE_UP", "GiveUp", () => ShowPage(PageId.CastleEventExit)),
            buttonCrystal.Named("GoOn").Sized(HalfButtonWidth, ButtonHeight));
        // Built without Summary because it lists no rewards. It also gives the frame CloseLast,
        // which the summaries do not.
        var givingUp = new PopUpFrame("CASTLE_LOSE_HEAD", 900, 780, CloseLast, Hue.Red).Named("CastleGiveUp").Holding(
            Kit.Icon("chests/castle-bag", 320).At(Anchor.Top),
            Explanation("CASTLE_LOSE").Across(Anchor.Top, 150, y: -330),
            Kit.Row(20).Across(Anchor.Bottom, ButtonHeight).Add(
                Choice(Hue.Red, "CASTLE_LEAVE", "Leave", LoseExit), Choice(Hue.Green, "CASTLE_STAY", "Stay", CloseLast)));
        var leaving = Summary(
            "CastleLeave", Hue.Violet, Shining("chests/castle-bag-open"), "CASTLE_EXIT", rewardLineExit,
            Choice(Hue.Blue, "CASTLE_STAY", "Stay", CloseLast), Choice(Hue.Green, "CASTLE_TAKE", "Take", ExitWithReward));
        var complete = Summary(
            "CastleComplete", Hue.Orange, Shining("events/castle/castle"), "CASTLE_COMPLETE", rewardLineComplete,
            Choice(Hue.Green, "CASTLE_TAKE", "Take", ExitWithReward));
        var confetti = Effects.Confetti().At(0, 300);
        this.Add(frog, givingUp, leaving, complete, confetti);
        AddPage(PageId.CastleEventFrogLose, frog).BackTo(PageId.CastleEventMain);
        // Going back from here leads to the frog and not to the main page, so a player who decides
        // to stay gets the offer to go on again.
        AddPage(PageId.CastleEventExit, givingUp).BackTo(PageId.CastleEventFrogLose);
        AddPage(PageId.CastleEventExitLose, leaving).BackTo(PageId.CastleEventMain);
        AddPage(PageId.CastleEventComplete, complete, confetti).BackTo(PageId.CastleEventMain);
    }
}
