/*
 * Checks the HUD pieces that come and go by themselves: the folding badge column, the badge of a
 * timed offer and the battle banner. Each is placed in the running interface, driven by taps,
 * model calls and played time, and then looked up again by name or type. The durations matter,
 * because folding back, the end of the sale and the banner's retreat all happen only as frames are
 * played.
 */
using Kelm.Engine.Layout;
using Kelm.Engine.Text;
using Kelm.Game.Core.Loading;
using Kelm.Game.Data.Store;
using Kelm.Game.Events.Battle;
using Kelm.Game.Screens.Chests;
using Kelm.Game.Ui.Controls.Badges;
using Kelm.Game.Ui.Hud.Pushes;
using Kelm.Game.Ui.Look;
using Kelm.Game.Ui.Screens;

namespace Kelm.Tests.Ui;

public sealed class HudTests : InterfaceGame
{
    [Fact]
    public void Badges_beyond_a_short_column_fold_behind_a_button_that_opens_the_column_for_a_while()
    {
        var column = Root.Badges.Spawn(new BadgeColumn(height: 500)).At(Anchor.TopLeft, 14, -304);
        // Badge 1 is ignored by the layout, so five badges compete for slots: three stay, two
        // fold, and the button reads "+2".
        var badges = Enumerable.Range(0, 6).Select(i => column.Node.Spawn(Kit.Box($"Badge{i}").Sized(140, 146))).ToList();
        badges[1].With(new LayoutItem { Ignored = true });
        Play();
        // One letter per badge in order of creation, x for a direct child of the column; a folded
        // badge has another parent.
        string InColumn() => string.Concat(badges.Select(badge => badge.Parent == column.Node ? 'x' : '.'));

        // The one that is not shown keeps its place in the column and takes no slot.
        Assert.Equal(("xxxx..", "+2"), (InColumn(), Stage.Find("Folded")!.Get<Label>()!.Text));
        // Measured before the tap, so the opened badges are held to the folded column's lower
        // edge.
        var below = column.Node.WorldRect.Min.Y;
        Tap(Stage.Find("MoreBadgesButton")!);
        Play();

        // Opened, the folded ones stand beside the column, toward the middle, and reach no lower than it does.
        var right = badges[..4].Max(badge => badge.WorldRect.Max.X);
        Assert.All(badges[4..], badge => Assert.True(
            badge.ActiveInHierarchy && badge.WorldRect.Min.X > right && badge.WorldRect.Min.Y >= below - 0.01f,
            $"{badge.Name} at {badge.WorldRect}"));
        Assert.Null(Stage.Find("Folded"));
        Play(7);
        Assert.Equal("xxxx..", InColumn());

        badges[5].Destroy();
        Play();
        // Four competing badges now fit without the button, though only three stood beside it. The
        // sixth letter belongs to the destroyed badge and is left out.
        Assert.Equal("xxxxx", InColumn()[..5]);
        Assert.False(column.Node.FindChild("MoreBadges")!.ActiveSelf);
    }

    [Fact]
    public void An_offer_badge_counts_down_its_sale_and_opens_the_offer_after_the_pre_open_screen()
    {
        var offer = Game.Player.GetOffer(OfferType.Fortuna)!;
        var (preOpen, screen) = (new TestScreen(), new TestScreen());
        ScreenTemplates.Register(ScreenIdentificator.PreOpenOffer, () => preOpen);
        ScreenTemplates.Register(ScreenIdentificator.Offer, () => screen);
        var badge = Root.Badges.Spawn(new OfferBadge(OfferType.Fortuna));
        badge.InitBadge();
        Assert.Null(Stage.Find("BadgeOfferFortuna"));

        offer.StartTimeSale(30);
        Play(2.5);
        // About 27.5 of the 30 seconds remain; the prefix accepts either rounding.
        Assert.StartsWith("00:2", badge.Node.GetInChildren<Label>()!.Text, StringComparison.Ordinal);
        Tap(badge);
        Assert.IsType<ScreenParamChestPreOpen>(preOpen.Param);
        // The offer screen is shown only once the pre-open screen closes, and it receives the
        // offer itself.
        Root.Close(preOpen);
        Play();
        Assert.Same(offer, screen.Param);

        Play(30);
        Assert.Null(Stage.Find("BadgeOfferFortuna"));
    }

    [Fact]
    public void The_battle_banner_shows_each_blow_and_outlives_its_panel()
    {
        var panel = new DuelPanel();
        Stage.Root.Add(new EntityResources { SceneResources = { new(SceneResourceType.BattleEventProgress, () => panel) } });
        var battle = Game.One<BattleEventEntity>();
        // BringUp turns the previews of all timed events off, so this test has to turn its own
        // back on.
        battle.conditionShowPreview = () => true;
        // Goes forward a day at a time until the event runs, with a bound of seven so that a
        // missing event cannot hang the test.
        for (var day = 0; day < 7 && !battle.IsEventRunning; day++)
        {
            Game.Away(TimeSpan.SecondsPerDay);
            Play(4);
        }

        Root.CloseAllScreens();
        battle.StartBattle();
        // Keeps the enemy's own ticking from adding blows to the count.
        battle.StopTickEnemy();
        var push = Stage.Find<BattleEventPush>()!;
        Play(2);
        battle.HitOnEnemy();
        Assert.Equal((true, 2), (push.IsShowing, panel.Hits));
        Play(3);
        Assert.False(push.IsShowing || panel.Node.ActiveInHierarchy);

        // The draw comes while the banner is still on its way down.
        battle.HitOnEnemy();
        battle.onCompleteDrawGame.Raise();
        Play(1);
        // Hits is still 2, so the late blow did not reach the panel, which is gone by now.
        Assert.Equal((false, 2), (panel.IsAlive, panel.Hits));
    }

    private sealed class DuelPanel : Component, IDuelPanel
    {
        public BattleEventEntity BattleEvent { get; set; } = null!;

        public int Hits { get; private set; }

        /// <summary>
        /// The banner has to assign BattleEvent before it calls Init.
        /// </summary>
        public void Init() => Assert.NotNull(BattleEvent);

        public void UpdateInfo() { }

        public void UpdateHit() => Hits++;
    }
}
