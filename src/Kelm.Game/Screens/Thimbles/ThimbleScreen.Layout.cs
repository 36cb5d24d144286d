using Kelm.Engine.Animation;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Controls.Counters;
using Kelm.Game.Ui.Controls.Texts;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Screens.Thimbles;

public sealed partial class ThimbleScreen
{
    private const float TableWidth = 930;
    private const float RowPitch = 390;

    /// <summary>
    /// The welcome shares one label with cloudSayText, so Say hushes it before a round's line goes
    /// up.
    /// </summary>
    private readonly CloudSayText sayText = new("THIMBLES_SAY_WELCOME") { Duration = 1.2f };

    /// <summary>
    /// One line for each of the five Say calls in a full round, in the same order. Adding or
    /// dropping a call shifts the lines after it, and OnResume rewinds them because a round may
    /// have stopped halfway.
    /// </summary>
    private readonly CloudSayText cloudSayText =
        new("THIMBLES_SAY_SHUFFLE", "THIMBLES_SAY_PICK", "THIMBLES_SAY_PRIZE", "THIMBLES_SAY_AGAIN", "THIMBLES_SAY_LOOK")
        {
            Duration = 0.7f,
        };

    private readonly Node cups = Kit.Box("Cups");
    private readonly Node table = Kit.Box("Table");
    private readonly Label selectText = Kit.Label(Theme.Title).Named("PickHint").Translated("THIMBLES_PICK").Hidden();
    private readonly Label adsButtonText = Kit.Label(Theme.Body).Named("AdsCount");
    private readonly Label freePlayTimeout = Kit.Label(Theme.Number).Named("FreeTimer");
    private readonly ButtonBuyWithCrystals crystalButton = new(CurrencyType.Crystal, Hue.Blue, "THIMBLES_PLAY");
    private readonly CustomButton playFree = new CustomButton(Hue.Green, "THIMBLES_FREE").Named("PlayFree");
    private readonly CustomButton close = CustomButton.Round(Hue.Red, "icons/close").Named("Close");
    private readonly CustomButton adsButton;
    private readonly Picture timerState;
    private readonly RowLayout buttons;
    /// <summary>
    /// Where PayOut sends the prize: the icon of the gold or crystal counter, or the booster medal.
    /// </summary>
    private readonly Node rectGold;
    private readonly Node rectCrystal;
    private readonly Node rectSpeedGame;

    public ThimbleScreen()
    {
        IsHideMainUi = true;
        IsOnlyOneCopyForType = true;
        var gold = new CurrencyCounter(CurrencyType.Gold, "ThimbleGold").Sized(340, Theme.PillHeight);
        var crystals = new CurrencyCounter(CurrencyType.Crystal, "ThimbleCrystal").Sized(280, Theme.PillHeight);
        var boosters = Kit.Medal(104).Named("ThimbleBoosters").Add(Kit.Icon("icons/speed-up", 68));
        (rectGold, rectCrystal, rectSpeedGame) = (gold.Icon.Node, crystals.Icon.Node, boosters.Node);

        var title = Kit.Ribbon(hue: Hue.Orange).Titled("THIMBLES_NAME");
        // Fills the same box as playFree; UpdateActiveButtons shows one of the two.
        timerState = Kit.Well().Add(ButtonCaption("THIMBLES_FREE_IN"), freePlayTimeout.Across(Anchor.Center, 54, y: -22));
        adsButton = new CustomButton(
            Hue.Orange,
            ButtonCaption("THIMBLES_PLAY"),
            Kit.IconWithText(Kit.Icon("icons/ad", 52), adsButtonText).Across(Anchor.Center, 60, y: -22));
        // The crystal button gets no click handler here, because InitScreen wires it through Init.
        buttons = Kit.Row().Named("StartButtons").Add(
            Kit.Box("Free").Sized(328, 144).Add(playFree.Stretched().OnClick(StartFreePlay), timerState.Stretched()),
            adsButton.Named("PlayForAd").Sized(328, 144).OnClick(StartAds),
            crystalButton.Named("PlayForCrystals").Sized(328, 144));

        this.Add(
            new Picture("thimbles/tent").Named("Tent").Stretched().Tappable(),
            Host().CenteredAt(Anchor.Top, -300, -712),
            new Picture("thimbles/table").Named("Cloth").At(Anchor.Bottom),
            new Picture("thimbles/cloud").Named("Speech").CenteredAt(Anchor.Top, 190, -500).Add(
                Kit.Label(Theme.CardTitle).Named("Line").Stretched(84, 26, 40, 30).With(sayText, cloudSayText)),
            title.Sized(600, 132).CenteredAt(Anchor.Top, y: -236),
            table.CenteredAt(Anchor.Bottom, y: 680).Add(cups),
            selectText.Across(Anchor.Bottom, 144, y: 50, margin: Theme.Margin),
            buttons.Across(Anchor.Bottom, 144, y: 50),
            gold.CenteredAt(Anchor.TopLeft, 214, -76),
            crystals.CenteredAt(Anchor.TopLeft, 566, -76),
            boosters.CenteredAt(Anchor.TopLeft, 790, -76),
            close.CenteredAt(Anchor.TopRight, -80, -76).OnClick(() => root.Close(this)));
        AddPage(PageId.ThimbleMain);
        // The window closes itself before it calls StartForCrystal, so the round starts with the
        // table in view.
        AddPage(PageId.ConfirmThimblePlay, Node.Spawn(new ConfirmThimblePlay(StartForCrystal))).BackTo(PageId.ThimbleMain);
    }

    /// <summary>Up to four cups stand in one row, and more in two.</summary>
    private static Vector2 PlaceOf(int index, int count)
    {
        // Five cups give two rows of three columns, 310 apart. Index 4 falls in row 1, column 1,
        // at (0, -195), and index 0 at (-310, 195). A short last row keeps the columns of the row
        // above and is not centred. The count must be at least one, since zero would leave no
        // columns to divide by.
        var rows = count > 4 ? 2 : 1;
        var columns = (count + rows - 1) / rows;
        var (row, column) = Math.DivRem(index, columns);
        return new((column - ((columns - 1) / 2f)) * TableWidth / columns, (((rows - 1) / 2f) - row) * RowPitch);
    }

    /// <summary>
    /// The caption sits above the middle, which leaves room for the timer or the count at -22.
    /// </summary>
    private static Label ButtonCaption(string key) =>
        Kit.Label(Theme.Caption).Translated(key).Across(Anchor.Center, 42, y: 24, margin: 16);

    private static Node Host()
    {
        // The pivot is at the feet, so the breathing stretches the figure upwards and it sways
        // from the ground.
        var figure = new Picture("thimbles/host").Named("Figure").Pivoted(Anchor.Bottom);
        return Kit.Box("Host").Add(figure).With(new ClipMachine(
            new Clip("Breathe", 3).First().Looping().ScaleY(figure, "1 1.03 1").Turn(figure, "-1.5 1.5 -1.5")));
    }
}
