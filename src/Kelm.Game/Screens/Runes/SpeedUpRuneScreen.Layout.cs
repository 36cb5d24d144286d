/*
 * Builds the speed screen: a store front with the rune slots and the boosters, and three windows
 * that open over it. The constructor makes the tree and registers the pages, while the slots, the
 * owned runes and the boosters are filled in later by RefreshSlots, ListRunes and InitScreen. The
 * fields are the containers and labels those methods write to. Taps on the add button and on a
 * free slot both lead to OpenActivateRune.
 */
using Kelm.Game.Economy.Runes;
using Kelm.Game.Screens.Boosters;
using Kelm.Game.Screens.Shops;
using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Controls.Scrolling;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Screens.Runes;

public sealed partial class SpeedUpRuneScreen
{
    private const float SlotGap = 44;

    /// <summary>
    /// The scroll step is one slot with its gap, 225 + 44 = 269, so it must follow any change to
    /// the row's spacing.
    /// </summary>
    private readonly ScrollView runesScroll = Kit.Scroll(Kit.Row(SlotGap).Padded(new Insets(20, 0, 20, 14))).Named("Slots")
        .With(new ScrollStep(RuneUI.SlotSize + SlotGap));
    private readonly GridLayout containerRunesAll = Kit.Grid(3, RuneUI.Width, RuneUI.Height);
    private readonly ColumnLayout containerBonus = Kit.Column(20);
    private readonly CustomButton addRuneButton = new CustomButton(Hue.Green, "RUNE_ADD").Named("AddRune");
    private readonly Picture indicatorRune = Kit.Dot();
    private readonly StoreFront front;
    private readonly Label countRunesText;

    public SpeedUpRuneScreen()
    {
        front = new StoreFront("TAB_SPEED", CloseLast);
        var count = Kit.Counter("icons/rune").Named("RunesAtWork").Sized(220, 56);
        countRunesText = count.Label;
        var friends = CustomButton.Round(Hue.Blue, "icons/heart", 92).Named("Friends").CenteredAt(Anchor.TopRight, -72, -196);
        front.List.Add(new ShopSection("SHOP_RUNES", RunesPanel()).Noting(count), new ShopSection("BOOSTERS", containerBonus));
        this.Add(front.Add(friends.OnClick(OpenFriends)));

        // The main page is registered without a node of its own, as the front stays in place
        // beneath the windows.
        AddPage(PageId.SpeedRuneMain);
        AddWindow(PageId.SpeedRuneActivate, OwnedRunesWindow());
        AddWindow(PageId.SpeedFriends, FriendsWindow());
        AddWindow(PageId.ConfirmBuyBooster, new ConfirmBuyBooster());
    }

    private Picture RunesPanel()
    {
        var factor = Kit.Label(Theme.Display with { Color = Theme.Gold }).Named("TotalFactor")
            .Sized(220, 104).At(Anchor.BottomLeft, 290, 40);
        var longest = Kit.Label(Theme.Caption).Named("LongestTime").AlignedLeft().Sized(240, 42).At(Anchor.BottomLeft, 40, 42);
        return Kit.VioletCard().Sized(ShopSection.Width, 500).With(new RuneFactor(longest, false, factor.AlignedLeft())).Add(
            Kit.Well().Across(Anchor.Top, 300, y: -24, margin: 22)
                .Add(runesScroll.Stretched(4), SlotsEdge(isStart: true), SlotsEdge(isStart: false)),
            Kit.Label(Theme.Note).Translated("RUNE_TOTAL").AlignedLeft().Sized(240, 50).At(Anchor.BottomLeft, 40, 82),
            factor,
            longest,
            addRuneButton.Sized(420, 112).At(Anchor.BottomRight, -28, 38).Add(indicatorRune).OnClick(OpenActivateRune));
    }

    /// <summary>Softens a side of the row while there are more slots beyond it.</summary>
    private Picture SlotsEdge(bool isStart) => new Picture("kit/well-edge") { FlipX = isStart }.Named("Edge").Sized(90, 244)
        .At(isStart ? Anchor.Left : Anchor.Right)
        .With(new ControlGradient(runesScroll) { IsReverse = isStart, StartDetect = 0.02f });

    /// <summary>
    /// An empty slot with a plus sign. RefreshSlots spawns a working rune's card into it, and makes
    /// the button inert for as long as the card is there.
    /// </summary>
    private CustomButton Slot()
    {
        var plus = Kit.Icon("icons/plus", 72);
        plus.Alpha = 0.6f;
        return new CustomButton { ObjectsNorm = [plus] }.Sized(RuneUI.SlotSize).OnClick(OpenActivateRune)
            .Add(Kit.Icon("runes/socket", RuneUI.SlotSize).Tappable(), plus);
    }

    /// <summary>
    /// The scroll leaves 150 free at the bottom for the button, which is 120 high.
    /// </summary>
    private PopUpFrame OwnedRunesWindow() => new PopUpFrame("RUNE_OWNED", 1010, 1200, CloseLast).Named("OwnedRunes").Holding(
        Kit.Scroll(containerRunesAll).Stretched(0, 0, 0, 150),
        new CustomButton(Hue.Blue, "RUNE_GET_MORE").Named("MoreRunes").Sized(480, 120).At(Anchor.Bottom).OnClick(OpenShop));

    /// <summary>
    /// The negative spacing makes the portraits overlap: 220 + 260 + 220 less twice 40 is 620,
    /// within the window's 840.
    /// </summary>
    private PopUpFrame FriendsWindow() => new PopUpFrame("FRIENDS", 840, 600, CloseLast).Named("FriendsWindow").Holding(
        Kit.Row(-40).At(Anchor.Top)
            .Add(Kit.Icon("adepts/level-2", 220), Kit.Icon("adepts/level-4", 260), Kit.Icon("adepts/level-3", 220)),
        Kit.Label(Theme.Note).Translated("FRIENDS_INFO").Across(Anchor.Bottom, 160));

    /// <summary>
    /// Spawns the window under the screen's node and makes the main page the one it goes back to.
    /// </summary>
    private void AddWindow(PageId id, IHasNode window) => AddPage(id, Node.Spawn(window)).BackTo(PageId.SpeedRuneMain);
}
