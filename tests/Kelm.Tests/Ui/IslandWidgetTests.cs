/*
 * Puts single island widgets on a separate canvas over the running game and checks their visible
 * texts, their state and the callbacks they raise. Most tests spawn a widget, feed it values or
 * events by hand, tap it or let time pass, and read the result through TextsOf. Purchases go
 * through the real currency and warehouse models, with a small table of rates supplied here.
 * Screens opened by a widget are replaced by TestScreen, whose Param shows what was passed on.
 */
using System.Globalization;
using Kelm.Engine.Drawing;
using Kelm.Engine.Text;
using Kelm.Game.Core.Currencies;
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Economy.Boosters;
using Kelm.Game.Screens.IslandWidgets;
using Kelm.Game.Screens.Shops.Tiles;
using Kelm.Game.Screens.Storage;
using Kelm.Game.Ui.Controls.Badges;
using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Controls.Visuals;
using Kelm.Game.Ui.Look;
using Kelm.Game.Ui.Screens;

namespace Kelm.Tests.Ui;

public sealed class IslandWidgetTests : InterfaceGame
{
    private readonly Node canvas;

    /// <summary>
    /// The base constructor has launched the game by now, so the stage root exists. A Restart would
    /// not renew this canvas.
    /// </summary>
    public IslandWidgetTests() => canvas = Stage.Root.Spawn(Canvas.Screen()).Node;

    [Fact]
    public void An_upgrade_pulses_and_sells_only_while_it_can_be_bought()
    {
        var upgrade = canvas.Spawn(new GoldUpgrade());
        var arrow = upgrade.Node.GetAllInChildren<PulseObject>().Single().Node;
        var sold = 0;
        upgrade.onUpgrade.Add(() => sold++);

        // The order matters: the first pass sells once and the second must leave the count at 1,
        // with the arrow back at its exact resting scale.
        foreach (var isCan in new[] { true, false })
        {
            upgrade.SetCanUpgrade(isCan);
            Play();
            Tap(upgrade);
            Assert.Equal((1, isCan), (sold, arrow.Scale != Vector2.One));
        }
    }

    [Fact]
    public void One_condition_is_selected_at_a_time_and_offers_its_way_until_it_is_met()
    {
        // Set 200 units apart so that a tap on one does not land on the other.
        var (first, second) = (new ConditionItem().At(0, 200), new ConditionItem());
        var (isMet, asked) = (false, 0);
        canvas.Add(first, second);
        // The condition is a closure over isMet, so changing the variable later is enough to meet
        // it.
        first.SetCondition(() => isMet);
        first.SetConditionShowButtonGo(() => true);
        first.onClickGoButton.Add(() => asked++);
        Play();

        Tap(first);
        Tap(second);
        Assert.Equal((false, true), (first.IsSelect, second.IsSelect));

        var go = first.Node.GetAllInChildren<CustomButton>().Single();
        Tap(go);
        isMet = true;
        // No frame is played after isMet changes. The tuple is evaluated from left to right, so
        // CheckCondition runs before the state of the button is read.
        Assert.Equal((1, true, false), (asked, first.CheckCondition(), go.Node.ActiveSelf));
    }

    [Fact]
    public void A_stored_amount_counts_down_to_its_floor_and_holds_while_paused()
    {
        var info = canvas.Spawn(new SpeedInfo());
        var change = info.Node.Attach(new StorageChange(info));
        // At 100 per second, 0.2 seconds take the 90 down to about 70. The maximum of 50 limits
        // what is removed, so the floor is 90 - 50 = 40.
        change.UpdateValues(90, removePerSecond: 100, maxValue: 50);
        Play(0.2);

        change.IsPause = true;
        // Without the pause these two seconds would reach the floor, far below the range checked
        // next.
        Play(2);
        Assert.InRange(int.Parse(TextsOf(info)[^1], CultureInfo.InvariantCulture), 65, 80);

        change.IsPause = false;
        // Enough to remove 200, so the value stops because of the floor and not for want of time.
        Play(2);
        Assert.Equal("40", TextsOf(info)[^1]);
    }

    [Fact]
    public void A_cave_bar_fills_and_shows_its_count_or_its_picture()
    {
        var progress = canvas.Spawn(new CaveProgress());
        progress.SetTextCount("3");
        progress.SetProgress(0.6f);
        Play(0.2);
        Assert.Equal(0.6f, progress.Node.GetAllInChildren<FillBar>().Single().Value, 0.001f);
        Assert.Equal(["3"], TextsOf(progress));

        // The count set above is not cleared, only hidden, as TextsOf skips labels that are not
        // active.
        progress.ShowIcon(true);
        Assert.Empty(TextsOf(progress));
    }

    [Theory]
    [InlineData(0, "50", "1")]
    [InlineData(1, "2", "2")]
    public void A_currency_cell_shows_the_balance_of_its_tier_and_can_be_picked(int level, string balance, string badge)
    {
        var exchange = new WarehouseUpgrade(new Rates());
        CurrencyController.Get.Add(250, CurrencyType.Silver);
        exchange.SelectItem(CurrencyType.Silver);
        // 250 silver at a course of 100 makes 2.5 upgrades. Buying 2 spends 200, which leaves 50
        // on level 0 and puts 2 on level 1; the badge shows the level plus one.
        Assert.Equal(2.5f, exchange.GetDeltaToUpgrade());
        Assert.True(exchange.UpgradeCurrent(2, fromLevel: 0));

        var cell = canvas.Spawn(new ItemWarehouse());
        CurrencyType? picked = null;
        cell.onSelect.Add(type => picked = type);
        cell.Init("icons/silver", CurrencyType.Silver, isConvertable: true, isSelect: true, level);
        Play();
        Tap(cell);

        Assert.Equal([balance, badge], TextsOf(cell));
        Assert.Equal(CurrencyType.Silver, picked);
    }

    [Fact]
    public void A_boosters_badge_stays_in_sight_and_shows_its_time_only_while_it_works()
    {
        var badge = canvas.Spawn(new BoosterBadge());
        badge.InitBadge();
        Play();
        // The badge is already on the canvas and has no time to show; the tap at the end proves
        // that it can still be used without one.
        Assert.Empty(TextsOf(badge));

        badge.Booster.onStartWork.Raise();
        // The events are raised by hand, so no production has to run for the time to appear.
        badge.Booster.onTimeLeft.Raise(90);
        Assert.Equal([P.Get.FormatTimePoint(90)], TextsOf(badge));

        badge.Booster.onCompleteBadge.Raise();
        Assert.Empty(TextsOf(badge));
        var screen = new TestScreen();
        ScreenTemplates.Register(A, () => screen);
        Tap(badge);
        Assert.Same(badge.Booster, Assert.IsType<ProductionScreenParam>(screen.Param).Entity);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(ScrollToShop.ToCrystal)]
    public void A_shop_button_opens_the_shop_at_its_section(ScrollToShop? section)
    {
        var shop = new TestScreen();
        ScreenTemplates.Register(ScreenIdentificator.Shop, () => shop);
        // Without a section the plain shop button is used, and the shop must then receive
        // ScrollToShop.none.
        Component opener = section is { } to ? new OpenShopScreen(to) : new ScreenSelectShopButton();
        canvas.Add(Kit.Card().Sized(200).Tappable().With(opener));
        Play();

        Tap(opener);

        Assert.Equal(section ?? ScrollToShop.none, Assert.IsType<TabScreenParam>(shop.Param).ScrollTo);
    }

    /// <summary>
    /// Returns only what a player could read, in the order of the node tree: labels that are
    /// hidden, also through a parent, or empty are left out.
    /// </summary>
    private static string[] TextsOf(IHasNode widget) =>
    [
        .. widget.Node.GetAllInChildren<Label>()
            .Where(label => label.Node.ActiveInHierarchy && label.Text != "").Select(label => label.Text),
    ];

    private sealed class Rates : IWareHouseData
    {
        /// <summary>
        /// Silver has a single course, so there is one step to buy, from level 0 to level 1.
        /// </summary>
        public Dictionary<CurrencyType, List<BigInteger>> Courses { get; } = new() { [CurrencyType.Silver] = [100] };
    }

    private sealed class BoosterBadge() : ProductionBadge<ProductionBoosterEntity>("Booster", "icons/speed-up")
    {
        public IBadgeEvents Booster => FindEntity();

        public override ScreenIdentificator PreOpenScreen() => ScreenIdentificator.NonePreOpen;

        public override ScreenIdentificator OpenScreen() => A;

        /// <summary>
        /// Looks the entity up in the player's list, so Booster raises events on the same object
        /// that the badge listens to.
        /// </summary>
        protected override ProductionBoosterEntity FindEntity() => player.GetList<ProductionBoosterEntity>()[0];
    }
}
