/*
 * Builds the node tree of the dig's screen and registers its pages. The constructor wraps the two
 * shovel pages in pop-up frames, adds them and the win page after the counters and bars, and ties
 * each to the page id that ShowPage is later called with. The controls are made once here, but
 * they get their data in InitScreen, so nothing in this half may read the event entity.
 */
using Kelm.Engine.Particles;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Events.Shared;
using Kelm.Game.Ui.Controls.Counters;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Events.Dig;

public sealed partial class ArtifactEventScreen
{
    private readonly ArtifactsContainer artifactsContainer = new();
    private readonly ProgressArtifact progressArtifact = new();
    private readonly EventAdsPage eventAdsPage = new(CurrencyType.Shovel, "DIG_SHOVELS_AD");
    private readonly EventAdsPage shortagePage = new(CurrencyType.Shovel, "DIG_SHOVELS_ISLAND");
    private readonly Label completeFullAmulet = Kit.Label(Theme.Title).Named("Medallions");
    private readonly Label priceText = Kit.Label(Theme.Caption).Named("DigPrice");
    private readonly Effect confetti = Effects.Confetti();

    private readonly EventRulesWindow infoPage = new(
        ("icons/cave", "DIG_RULE_SHOVELS"),
        ("events/dig/mound", "DIG_RULE_FINDS"),
        ("rewards/medallion", "DIG_RULE_MEDALLION"),
        ("badges/bag", "DIG_RULE_BAG"));

    public ArtifactEventScreen()
    {
        IsHideMainUi = IsEnableInputLocation = true;
        // This page is shown when no advert can be offered, so its advert button goes and the
        // frame gets an island button that runs ExitWithReward.
        shortagePage.AdsButton.Hidden();
        var ads = new PopUpFrame("DIG_NO_SHOVELS", 860, 860, CloseLast).Named("AdsPage").Holding(eventAdsPage);
        var shortage = new PopUpFrame("DIG_NO_SHOVELS", 860, 860, CloseLast).Named("ShortagePage")
            .Holding(shortagePage, EventKit.ToIslandButton(ExitWithReward));
        var win = WinPage();
        // The counter's icon takes its name from ArtifactLocationRoot.CounterIcon. AddResource
        // looks for that name on the stage, and without a match no shovels fly to the counter.
        this.Add(
            EventKit.BackButton(ExitWithReward),
            EventKit.InfoButton(OpenInfo),
            new CurrencyCounter(CurrencyType.Shovel, ArtifactLocationRoot.CounterIcon).Sized(240, Theme.PillHeight)
                .At(Anchor.TopLeft, 44, -176),
            priceText.Sized(280, 44).At(Anchor.TopLeft, 24, -256),
            progressArtifact.At(Anchor.Top, y: -24),
            artifactsContainer.At(Anchor.Bottom, y: 20),
            ads,
            shortage,
            win,
            infoPage);
        AddPage(PageId.ArtifactEventMain);
        AddPage(PageId.ArtifactEventAdsShovel, ads).BackTo(PageId.ArtifactEventMain);
        AddPage(PageId.ArtifactEventShovelGoToGame, shortage).BackTo(PageId.ArtifactEventMain);
        // Unlike the shovel pages, this one names no page to go back to; its own button leaves
        // through ExitWithReward.
        AddPage(PageId.ArtifactEventWin, win);
    }

    private PopUpFrame WinPage() => new PopUpFrame("DIG_WIN", 860, 1040, hue: Hue.Orange).Named("WinPage").Holding(
        Effects.Rays(620, Theme.Gold.WithAlpha(0.5f)).At(0, 220),
        Kit.Icon("rewards/medallion", 380).At(0, 230),
        completeFullAmulet.At(0, -10),
        EventKit.Note("DIG_WIN_TEXT").Across(Anchor.Bottom, 200, y: 160),
        EventKit.MainButton("DIG_TAKE", "TakePrizes", ExitWithReward),
        confetti);
}
