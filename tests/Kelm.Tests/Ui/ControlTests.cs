/*
 * Tries the shared controls, such as flying coins, price buttons and tabs, inside the running main
 * interface, comparing what they show with what the player model holds. Controls are taken from
 * the HUD or spawned on a screen made with Open, then driven by Tap and by model calls. Game time
 * moves only through Play, which Tap also calls, so a check directly after a call sees the state
 * before any further frame.
 */
using System.Globalization;
using Kelm.Engine.Text;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Controls.Flights;
using Kelm.Game.Ui.Controls.Tabs;
using Kelm.Game.Ui.Look;
using Kelm.Game.Ui.Screens;

namespace Kelm.Tests.Ui;

public sealed class ControlTests : InterfaceGame
{
    [Fact]
    public void Gold_counts_up_to_the_true_balance_even_when_its_screen_closes_in_mid_flight()
    {
        var (amount, target) = (Stage.Find("GoldAmount")!.Get<Label>()!, Stage.Find("GoldIconT")!);
        // The icon belongs to screen A and goes with it, so the coins must not depend on their
        // source once they have set out.
        var icon = Open(A).Node.Spawn(Kit.Icon("icons/gold").Hidden());
        var reports = new List<(CompleteCallbackType Type, int Index)>();
        Game.SetBalance(CurrencyType.Gold, 100);
        Game.Player.Add(500, CurrencyType.Gold);

        FlyCoins.Fly(icon, target, "shop_gold", (type, index) => reports.Add((type, index)));
        FlyCoins.Fly(icon, target, "castle_fly");
        // The balance is already 600, but the label must wait for the coins.
        Assert.Equal("100", amount.Text);
        Root.CloseLast(true);
        Play(0.8);
        // Both flights are under way at 0.8 seconds, so the number lies strictly between the old
        // balance and the new one.
        Assert.InRange(int.Parse(amount.Text, CultureInfo.InvariantCulture), 101, 599);
        Play(1);

        Assert.Equal("600", amount.Text);
        Assert.Equal((CompleteCallbackType.First, 0), reports[0]);
        // Without the First and the Full, Count - 2 reports remain, and the last zero-based index
        // among them is Count - 3: seven reports would end with index 4.
        Assert.Equal((CompleteCallbackType.Full, reports.Count - 3), reports[^1]);
        Assert.Equal(Vector2.One, target.Scale);
        Assert.Null(Stage.Find("FlyingIcon"));
    }

    [Fact]
    public void Coins_fly_on_unseen_beneath_a_pop_up_over_where_they_set_out_but_not_beneath_their_own()
    {
        var target = Stage.Find("GoldIconT")!;
        var icon = Ui.Hud.Node.Spawn(Kit.Icon("icons/gold").Hidden());
        // Takes a new snapshot at each call, since copies come and go between the checks.
        static List<Node> Copies() => [.. Stage.Find("InterfaceIcons")!.Children.ToArray().Where(node => node.Name == "FlyingIcon")];

        FlyCoins.Fly(icon, target, "shop_gold");
        Play(0.1);
        Assert.Contains(Copies(), copy => copy.ActiveSelf);
        var popUp = Open(A);
        Play(0.1);
        Assert.DoesNotContain(Copies(), copy => copy.ActiveSelf);

        // This flight starts when its icon is already covered, unlike the first, which was covered
        // on its way.
        FlyCoins.Fly(icon, target, "castle_fly");
        Play(0.1);
        Assert.DoesNotContain(Copies(), copy => copy.ActiveSelf);

        FlyCoins.Fly(popUp.Node.Spawn(Kit.Icon("icons/gold").Hidden()), target, "castle_fly");
        Play(0.1);
        // Hidden copies of the earlier flights may still be in the air, so one visible copy is
        // enough.
        Assert.Contains(Copies(), copy => copy.ActiveSelf);
    }

    [Fact]
    public void A_flying_label_calls_back_before_it_goes()
    {
        var label = Root.OverRootScreenParent.Spawn(new FlyResource(isUIFly: true));
        var target = Stage.Find("GoldIconT")!;
        // NaN lies outside every range, so the check also fails when the callback never comes.
        var miss = float.NaN;

        // The distance is measured inside the callback, while the label still has a position to
        // read.
        label.Fly("+5", default, default, target, () => miss = (label.Node.WorldPosition - target.WorldPosition).Length(), false);
        Play(0.8);

        Assert.InRange(miss, 0, 0.01f);
        Assert.False(label.IsAlive);
    }

    [Fact]
    public void A_price_button_buys_once_with_the_last_crystal_and_then_names_what_is_missing()
    {
        ScreenTemplates.Register(ScreenIdentificator.PopUpInfoScreen, () => new TestScreen());
        var price = Open(A).Node.Spawn(new ButtonBuyWithCrystals());
        Game.SetBalance(CurrencyType.Crystal, 5);
        // Price and balance are both 5, the edge at which the purchase must still go through.
        price.UpdateCount(5);
        price.Init(() =>
        {
            Game.Player.Decrement(5, CurrencyType.Crystal);
            price.UpdateState();
        });

        Tap(price);
        Assert.Equal((BigInteger.Zero, A), (Game.Balance(CurrencyType.Crystal), Root.TopShowScreen));
        Tap(price);

        var popUp = (TestScreen)Root.FindScreen(ScreenIdentificator.PopUpInfoScreen)!;
        // Nothing is left after the purchase, so the shortfall is the whole price: 5 - 0 = 5.
        Assert.Equal(new PopUpScreenParam(PopUpType.BuyCrystals) { Value = 5 }, popUp.Param);
        Assert.Equal(Vector2.One, price.Button!.Face!.Node.Scale);
    }

    [Fact]
    public void Every_deferred_tab_opens_at_the_next_press_and_stays_open_after_a_restart()
    {
        ScreenTemplates.Register(ScreenIdentificator.Shop, () => new TestScreen());
        var bar = Ui.Hud.TabBar;
        Game.Player.UnlockTab(TabButtonType.Shop);
        // Clans is deferred through the player and Card directly on the bar; one press has to open
        // both.
        Game.Player.UnlockTabAfterClick(TabButtonType.Clans);
        bar[TabButtonType.Card].LockTab();
        bar.UnlockAfterClickTab(TabButtonType.Card);

        // Card is still locked, so this press does not count as the one the deferred tabs wait
        // for.
        Tap(bar[TabButtonType.Card]);
        Assert.True(bar[TabButtonType.Clans].IsLock);
        Tap(bar[TabButtonType.Shop]);
        Assert.Equal(ScreenIdentificator.Shop, Root.TopShowScreen);
        Assert.False(bar[TabButtonType.Clans].IsLock || bar[TabButtonType.Card].IsLock);

        Restart();
        // The bar is read again from Ui because the restart has built a new interface.
        Assert.False(Ui.Hud.TabBar[TabButtonType.Clans].IsLock);
    }

    [Fact]
    public void A_locked_tab_answers_a_press_with_a_word_of_its_own_and_opens_nothing()
    {
        var clans = Ui.Hud.TabBar[TabButtonType.Clans];
        var note = clans.Node.FindChild("LockedNote")!;
        var opened = new List<TabButtonType>();
        clans.onClickTab.Add(opened.Add);

        Tap(clans);
        // With the 0.2 seconds inside Tap the note is 0.7 seconds old here, and 2.7 at the second
        // check, when it must be gone.
        Play(0.5);
        Assert.True(note.ActiveInHierarchy);
        Assert.Contains("Clans", note.GetInChildren<Label>()!.Text, StringComparison.Ordinal);
        Play(2);

        Assert.False(note.ActiveSelf);
        Assert.Empty(opened);
        Assert.Equal(ScreenIdentificator.none, Root.TopShowScreen);
    }

    [Fact]
    public void The_speed_tab_wears_its_dot_while_a_bought_rune_is_unseen()
    {
        var dot = Ui.Hud.TabBar[TabButtonType.Speed].Node.FindChild("Dot")!;

        Game.Player.NotifyBuyRune();
        Assert.True(dot.ActiveSelf);
        Game.Player.ClearBuyRune();
        Assert.False(dot.ActiveSelf);
    }
}
