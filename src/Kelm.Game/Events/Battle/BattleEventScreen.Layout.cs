using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Locale;
using Kelm.Game.Events.Battle.Panels;
using Kelm.Game.Events.Shared;
using Kelm.Game.Ui.Controls.Badges;
using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Controls.Counters;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Events.Battle;

public sealed partial class BattleEventScreen
{
    /// <summary>How far the line of prizes is from the bottom, here and on the result screen that covers it.</summary>
    internal const float PrizeLineY = 200;

    private const float ButtonWidth = 520;
    private const float ButtonHeight = 136;
    private const float ButtonY = 36;

    private readonly EnemyInfo enemyInfo = new();
    private readonly CounterPill timer = Kit.Counter("icons/clock").Named("DuelTimer");
    private readonly EventBag eventBag = new();
    private readonly ProgressBattleReward progressBattleReward = new();
    private readonly ProgressBattleReward progressBattleReward2 = new();
    private readonly ButtonBuyWithCrystals buttonBuyContinue = new(CurrencyType.Crystal, Hue.Green);
    private readonly LocaleComponent infoTextLocale = new("BATTLE_INFO");
    private readonly Label minusAttackInfo = Kit.Label(Theme.Title with { Color = Theme.Gold }).Named("Damage");
    private readonly CustomButton buttonStart;
    private readonly CustomButton buttonMerge;
    private readonly Group startLook = new();
    private readonly Node startCover = Kit.Box("StartCover").Add(Kit.TapArea());
    private readonly EventRulesWindow infoPage;

    public BattleEventScreen()
    {
        IsHideMainUi = true;
        IsOnlyOneCopyForType = true;
        buttonStart = DuelButton("StartDuel", Hue.Green, "badges/battle", "BATTLE_START", enemyInfo.StartFindEnemy);
        buttonMerge = DuelButton("ToMerge", Hue.Blue, "icons/adept", "BATTLE_TO_MERGE", MoveToMerge);
        buttonStart.Node.Attach(startLook);
        enemyInfo.PlayerPortrait.Add(
            new CustomButton().Named("Profile").Stretched().Add(Kit.TapArea()).OnClick(OpenPlayerSettings));
        infoPage = InfoPage();
        var (noHearts, complete) = (NoHeartsPage().Named("NoHearts"), CompletePage().Named("BattleOver"));
        this.Add(
            EventKit.Ribbon("EVENT_NAME_BATTLE", Hue.Red).At(Anchor.Top, y: -16),
            EventKit.BackButton(Leave),
            EventKit.InfoButton(infoPage.Open),
            enemyInfo.At(Anchor.Top, y: -168),
            timer.Sized(250, Theme.PillHeight).At(Anchor.Top, 6, -484),
            progressBattleReward.At(Anchor.Bottom, y: PrizeLineY),
            buttonStart,
            startCover.Sized(ButtonWidth, ButtonHeight).At(Anchor.Bottom, y: ButtonY).Hidden(),
            buttonMerge,
            eventBag.At(Anchor.BottomRight, -76, 24),
            infoPage,
            noHearts,
            complete);
        AddPage(PageId.BattleMain);
        AddPage(PageId.BattleLose, noHearts).BackTo(PageId.BattleMain);
        AddPage(PageId.BattleComplete, complete);
    }

    private static CustomButton DuelButton(string name, Hue hue, string icon, string captionKey, Action onClick)
    {
        var caption = Kit.Label(Theme.ButtonText with { Wrap = false }).Translated(captionKey);
        return new CustomButton(hue, Kit.IconWithText(Kit.Icon(icon, 84), caption, 12).Stretched(16, 0, 24, 0))
            .Named(name).Sized(ButtonWidth, ButtonHeight).At(Anchor.Bottom, y: ButtonY).OnClick(onClick);
    }

    private void Leave() => root.Close(this);

    private EventRulesWindow InfoPage()
    {
        var merge = Kit.Row(6).Stretched().Add(
            Kit.Icon("adepts/level-1", 170),
            Kit.Icon("icons/plus", 56),
            Kit.Icon("adepts/level-1", 170),
            Kit.Icon("icons/arrow", 64),
            Kit.Icon("icons/thunder", 120),
            minusAttackInfo.FitWidth());
        return new EventRulesWindow(
        [
            Kit.Well().Sized(EventGuide.Width, 220).Add(merge),
            EventKit.Note(infoTextLocale).Sized(EventGuide.Width, 290),
            new EventGuide(("events/battle/medal", "BATTLE_INFO_WIN"), ("icons/heart", "BATTLE_INFO_LOSE")),
        ]);
    }

    private PopUpFrame NoHeartsPage() => new PopUpFrame("BATTLE_NO_HEARTS", 988, 1180, CloseLast, Hue.Red).Holding(
        Kit.Glow(Theme.Red.WithAlpha(0.45f), 420).CenteredAt(Anchor.Top, y: -150),
        new Picture("events/battle/broken-heart").At(Anchor.Top, y: -20),
        new CurrencyCounter(CurrencyType.Crystal, "HeartsCrystalIcon").Sized(240, Theme.PillHeight).At(Anchor.TopRight, y: -20),
        EventKit.Note("BATTLE_NO_HEARTS_TEXT").Across(Anchor.Top, 230, y: -310),
        progressBattleReward2.At(Anchor.Top, y: -566),
        buttonBuyContinue.Named("BuyHearts").Sized(440, 136).At(Anchor.Bottom, y: 8));

    private PopUpFrame CompletePage() => new PopUpFrame("BATTLE_OVER", 860, 940).Holding(
        Kit.Rays(Theme.Gold.WithAlpha(0.6f), 480).CenteredAt(Anchor.Top, y: -210),
        Kit.Icon("chests/battle-bag-open", 380).At(Anchor.Top, y: -10),
        EventKit.Note("BATTLE_OVER_TEXT").Across(Anchor.Top, 210, y: -426),
        EventKit.ToIslandButton(Leave));
}
