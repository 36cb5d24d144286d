using Kelm.Engine.Audio;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Locale;
using Kelm.Game.Events.Battle.Panels;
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
    private readonly PopUpFrame infoPage;

    public BattleEventScreen()
    {
        IsHideMainUi = true;
        IsOnlyOneCopyForType = true;
        var title = Kit.Ribbon(hue: Hue.Red).Sized(720, 132).At(Anchor.Top, y: -16);
        title.Label.Translated("EVENT_NAME_BATTLE");
        buttonStart = MainButton("StartDuel", Hue.Green, "badges/battle", "BATTLE_START", enemyInfo.StartFindEnemy);
        buttonMerge = MainButton("ToMerge", Hue.Blue, "icons/adept", "BATTLE_TO_MERGE", MoveToMerge);
        enemyInfo.PlayerPortrait.Add(
            new CustomButton().Named("Profile").Stretched().Add(Kit.TapArea()).OnClick(OpenPlayerSettings));
        infoPage = InfoPage().Named("BattleInfo").Hidden();
        var (noHearts, complete) = (NoHeartsPage().Named("NoHearts"), CompletePage().Named("BattleOver"));
        this.Add(
            title,
            CustomButton.Round(Hue.Blue, "icons/info").Named("Info").At(Anchor.TopLeft, 32, -26)
                .OnClick(() => infoPage.Node.SetActive(true)),
            CustomButton.Round(Hue.Red, "icons/close").Named("Leave").At(Anchor.TopRight, -32, -26).OnClick(Leave),
            enemyInfo.At(Anchor.Top, y: -168),
            timer.Sized(250, Theme.PillHeight).At(Anchor.Top, 6, -484),
            progressBattleReward.At(Anchor.Bottom, y: PrizeLineY),
            buttonStart,
            buttonMerge,
            eventBag.At(Anchor.BottomRight, -76, 24),
            infoPage,
            noHearts,
            complete);
        AddPage(PageId.BattleMain);
        AddPage(PageId.BattleLose, noHearts).BackTo(PageId.BattleMain);
        AddPage(PageId.BattleComplete, complete);
    }

    private static CustomButton MainButton(string name, Hue hue, string icon, string captionKey, Action onClick)
    {
        var caption = Kit.Label(Theme.ButtonText with { Wrap = false }).Translated(captionKey);
        return new CustomButton(hue, Kit.IconWithText(Kit.Icon(icon, 84), caption, 12).Stretched(16, 0, 24, 0))
            .Named(name).Sized(520, 136).At(Anchor.Bottom, y: 36).OnClick(onClick);
    }

    private static Picture Note(Label text, float height, float y) =>
        Kit.Card().Across(Anchor.Top, height, y).Add(text.Stretched(32, 14, 32, 24));

    private static Label NoteText() => Kit.Label(Theme.CardBody with { Size = 36 });

    private void Leave() => root.Close(this);

    private PopUpFrame InfoPage()
    {
        var merge = Kit.Row(6).Stretched().Add(
            Kit.Icon("adepts/level-1", 170),
            Kit.Icon("icons/plus", 56),
            Kit.Icon("adepts/level-1", 170),
            Kit.Icon("icons/arrow", 64),
            Kit.Icon("icons/thunder", 120),
            minusAttackInfo.FitWidth());
        return new PopUpFrame("BATTLE_INFO_TITLE", 920, 1130, Hide).Holding(
            Kit.Well().Across(Anchor.Top, 230).Add(merge),
            Note(NoteText().Named("InfoText").With(infoTextLocale), 250, -250),
            Rule("battle/medal", "BATTLE_INFO_WIN", -520),
            Rule("icons/heart", "BATTLE_INFO_LOSE", -680),
            new CustomButton(Hue.Green, "EVENT_GOT_IT").Named("GotIt").At(Anchor.Bottom).OnClick(Hide));

        void Hide() => infoPage.EaseOut(() => infoPage.Node.SetActive(false));

        static Picture Rule(string icon, string textKey, float y) => Kit.Well().Across(Anchor.Top, 144, y).Add(
            Kit.Icon(icon, 100).At(Anchor.Left, 26),
            Kit.Label(Theme.Note).AlignedLeft().Translated(textKey).Stretched(150, 8, 20, 8));
    }

    private PopUpFrame NoHeartsPage() => new PopUpFrame("BATTLE_NO_HEARTS", 988, 1180, CloseLast, Hue.Red).Holding(
        Kit.Glow(Theme.Red.WithAlpha(0.45f), 420).CenteredAt(Anchor.Top, y: -150),
        new Picture("battle/broken-heart").At(Anchor.Top, y: -20),
        new CurrencyCounter(CurrencyType.Crystal, "HeartsCrystalIcon").Sized(240, Theme.PillHeight).At(Anchor.TopRight, y: -20),
        Note(NoteText().Translated("BATTLE_NO_HEARTS_TEXT"), 230, -310),
        progressBattleReward2.At(Anchor.Top, y: -566),
        buttonBuyContinue.Named("BuyHearts").Sized(440, 136).At(Anchor.Bottom, y: 8));

    private PopUpFrame CompletePage() => new PopUpFrame("BATTLE_OVER", 860, 940).Holding(
        Kit.Rays(Theme.Gold.WithAlpha(0.6f), 480).CenteredAt(Anchor.Top, y: -210),
        Kit.Icon("chests/battle-bag-open", 380).At(Anchor.Top, y: -10),
        Note(NoteText().Translated("BATTLE_OVER_TEXT"), 210, -426),
        new CustomButton(Hue.Green, "EVENT_TO_ISLAND").Named("GoHome").Sized(440, 132).At(Anchor.Bottom).OnClick(Leave));
}
