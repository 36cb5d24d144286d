/*
 * Assembles the permanent controls and exposes the pieces that other views need: the tab bar, the
 * badge area, the top row and the targets for flying rewards. The constructor works in order of
 * dependence: the tab bar first, then the counters that link to its Shop tab, then the reward
 * points that sit on counter and tab icons. Behaviour lives in the components attached here, such
 * as OpenProfile and TabButtonClicker, while this class only wires them together.
 */
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Rewards;
using Kelm.Game.Screens.Settings;
using Kelm.Game.Ui.Adapt;
using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Controls.Counters;
using Kelm.Game.Ui.Controls.Tabs;
using Kelm.Game.Ui.Hud.Corner;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.RewardPoints;

namespace Kelm.Game.Ui.Hud;

/// <summary>What stays on screen over the map and the island: portrait, counters, settings, badges and tabs.</summary>
public sealed class MainHud : Component
{
    /// <summary>The room that the top row takes.</summary>
    public const float TopHeight = 140;

    /// <summary>
    /// Measured down from the top of the row and shared by its four controls, which keeps their
    /// centres level.
    /// </summary>
    private const float RowY = -76;

    // The chest after which the portrait asks to be tapped.
    private const int ProfileHintChest = 2003;

    public MainHud()
    {
        // This must come before the calls to Counter and the reward points below, which look up
        // tabs in it.
        TabBar = new TabBar().With(new SafeAreaAnchorOffset(SafeAreaPosition.Bottom));
        Badges = Kit.Box("Badges").Stretched(0, 300, 0, 640)
            .With(new SafeAreaMinMaxOffset(SafeAreaPosition.Top | SafeAreaPosition.Bottom));
        // The widths and centres are tuned together. Gold, 366 wide around 354, spans 171 to 537;
        // crystals, 330 wide around 738, span 573 to 903. Widening one eats into the gap of 36
        // between them.
        var gold = Counter(CurrencyType.Gold, "GoldIconT", 366);
        var crystals = Counter(CurrencyType.Crystal, "CrystalIcon", 330);
        TopRow = Kit.Box("TopRow").Across(Anchor.Top, TopHeight).With(new SafeAreaAnchorOffset(SafeAreaPosition.Top)).Add(
            Portrait().CenteredAt(Anchor.TopLeft, 82, RowY),
            gold.CenteredAt(Anchor.TopLeft, 354, RowY),
            crystals.CenteredAt(Anchor.TopLeft, 738, RowY),
            SettingsButton().CenteredAt(Anchor.TopRight, -80, RowY));
        // Cards and dark energy share the Card tab's icon, so both kinds fly to the same spot.
        RewardPoints =
        [
            PointRewardFly.On(gold.Icon, TypePointReward.Gold),
            PointRewardFly.On(crystals.Icon, TypePointReward.Crystal),
            PointRewardFly.On(TabBar[TabButtonType.Card].MainIcon, TypePointReward.Cards),
            PointRewardFly.On(TabBar[TabButtonType.Card].MainIcon, TypePointReward.DarkEnergy),
            PointRewardFly.On(TabBar[TabButtonType.Speed].MainIcon, TypePointReward.SpeedTab),
        ];
        // The map switcher hangs one gap below the top row, so a change of TopHeight moves it too.
        this.Named("MainUi").Stretched().Add(
            Badges,
            new LocationSwitcher().At(Anchor.Top, y: -TopHeight - Theme.Gap),
            new BottomActivityControl().At(Anchor.BottomRight, -Theme.Margin, 170),
            TopRow,
            TabBar);
    }

    public Node TopRow { get; }

    /// <summary>The free band between the quest row and the adept board.</summary>
    public Node Badges { get; }

    public TabBar TabBar { get; }

    /// <summary>Where rewards that stay with the player, and not with an island, fly to.</summary>
    public IReadOnlyList<PointRewardFly> RewardPoints { get; }

    /// <summary>
    /// The portrait is a button made of layers: a tappable ground, the face cut to shape by a mask,
    /// a rim and a hint dot.
    /// </summary>
    private static CustomButton Portrait()
    {
        // The same picture goes to OpenProfile, which replaces its art when the player's icon
        // changes.
        var face = Kit.Icon("icons/adept").Named("ProfileIcon").Stretched(-4);
        // Starts hidden and is handed to SettingsIndicator together with the chest number.
        var dot = Kit.Dot().Named("ProfileHint").Hidden();
        var hint = new SettingsIndicator(dot.Node, ProfileHintChest);
        var window = new SpriteMask("hud/portrait") { FillsRect = true }.Named("Window").Stretched(3).Add(face);
        return new CustomButton().Named("Portrait").Sized(116).With(new OpenProfile(face), hint).Add(
            new Picture("hud/portrait").Named("Ground").Stretched().Tappable(),
            window,
            new Picture("hud/portrait-rim").Named("Rim").Stretched(),
            dot);
    }

    /// <summary>
    /// Opens the same screen as the portrait, but without the parameter that OpenProfile passes
    /// along.
    /// </summary>
    private static CustomButton SettingsButton() =>
        new CustomButton(Hue.Violet, Kit.Icon("icons/gear", 66)).Named("SettingsButton").Sized(104)
            .With(new ScreenSelectButton(ScreenIdentificator.SettingsScreen));

    /// <summary>
    /// Not static, unlike its neighbours, because it reads TabBar.
    /// </summary>
    private CurrencyCounter Counter(CurrencyType currency, string iconName, float width)
    {
        // Starts hidden and is passed to TabButtonClicker along with the Shop tab. Centred 40 from
        // the right edge and 56 wide, it covers 12 to 68 from that edge.
        var plus = new Picture(Kit.ArtOf("button", Hue.Green)) { SliceScale = 0.55f }.Named("Plus").Sized(56)
            .CenteredAt(Anchor.Right, x: -40).Add(Kit.Icon("icons/plus", 34).At(0, 3)).Hidden();
        // The tap area lies under the plus and gives the counter a surface of its own to press.
        var counter = new CurrencyCounter(currency, iconName).Sized(width, Theme.PillHeight).Add(Kit.TapArea(), plus);
        counter.Pill.EndRoom = 52;
        return counter.With(new TabButtonClicker(TabBar[TabButtonType.Shop], plus));
    }
}
