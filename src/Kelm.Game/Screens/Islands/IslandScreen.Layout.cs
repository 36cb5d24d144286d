/*
 * Builds the fixed node tree of the island screen in its constructor, before any island is known.
 * Whatever hangs under main disappears with it, while the header, the second reward point and the
 * flying crown are attached to the screen itself. The three button places start empty here, apart
 * from the crown reward point in the castle's.
 */
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Rewards;
using Kelm.Game.Screens.IslandWidgets;
using Kelm.Game.Screens.Quests;
using Kelm.Game.Ui.Controls.Badges;
using Kelm.Game.Ui.Controls.Counters;
using Kelm.Game.Ui.Hud;
using Kelm.Game.World.RewardPoints;

namespace Kelm.Game.Screens.Islands;

public partial class IslandScreen
{
    protected const float ButtonHeight = 120;

    /// <summary>The badge columns end above the outer caves and their numbers, opened or not.</summary>
    private const float BadgesHeight = 500;

    /// <summary>Hidden while a piece is dragged.</summary>
    protected readonly Node main = Kit.Box("Main").Stretched();
    protected readonly Node mainHeader = Kit.Box("MainHeader").Stretched();
    protected readonly Node leftBadges = Badges("LeftBadges", Anchor.TopLeft, 14);
    protected readonly Node rightBadges = Badges("RightBadges", Anchor.TopRight, -14);
    /// <summary>
    /// The places are 320 wide and 340 apart, which leaves a gap of 20 between neighbours.
    /// </summary>
    protected readonly Node placeCastleButton = ButtonPlace("PlaceCastleButton", -340);
    protected readonly Node placeChibiButton = ButtonPlace("PlaceChibiButton", 0);
    protected readonly Node placeResourceButton = ButtonPlace("PlaceResourceButton", 340);

    private readonly CascadeAnimatorPlay cascadeAnimation = new(startDelay: 0.3f);
    private readonly QuestsVisual questsVisual = new();
    /// <summary>
    /// Stays hidden in the layout and serves as the starting point of the crown flight, which moves
    /// it before each use.
    /// </summary>
    private readonly Picture flyIconCrown = Kit.Icon(CurrencyIcons.Of(CurrencyType.CastleCrown), 64).Hidden();
    /// <summary>
    /// The constructor places these by index, so the order matters: the first goes into the castle
    /// button's place, the second onto the screen.
    /// </summary>
    private readonly PointRewardFly[] rewardPoints = [new(TypePointReward.CastleCrown), new(TypePointReward.Chest)];

    public IslandScreen()
    {
        IsUnderMainUi = IsEnableInputLocation = IsEnableSpeedEffect = true;
        placeCastleButton.Add(rewardPoints[0]);
        this.With(cascadeAnimation).Add(
            main.Add(leftBadges, rightBadges, placeCastleButton, placeChibiButton, placeResourceButton),
            mainHeader.Add(questsVisual.At(Anchor.Top, y: -MainHud.TopHeight - 6)),
            rewardPoints[1],
            flyIconCrown);
    }

    /// <summary>
    /// A negative x moves a column inwards from the right edge, so 14 and -14 mirror each other.
    /// </summary>
    private static Node Badges(string name, Vector2 corner, float x) =>
        new BadgeColumn(BadgesHeight).Named(name).At(corner, x, -304).Node;

    private static Node ButtonPlace(string name, float x) => Kit.Box(name).Sized(320, ButtonHeight).At(Anchor.Bottom, x, 190);
}
