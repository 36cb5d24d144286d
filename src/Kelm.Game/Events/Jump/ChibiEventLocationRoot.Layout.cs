/*
 * Holds the path's fixed pieces and measures, builds the location around them, and shows floating
 * prize amounts. Build sizes the area from the event's points before a root exists; the private
 * constructor then assembles only the start island, the adept, the balloon and two coin sprites.
 * The other islands join pointsContainer when Init calls CreatePoints, which advances by the same
 * RiseOf, so the path fits its bounds.
 */
using Kelm.Engine.Animation;
using Kelm.Game.Core.Player;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Events.Shared;
using Kelm.Game.Ui;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Events.Jump;

public sealed partial class ChibiEventLocationRoot
{
    private const float DistanceBetweenSecondPoints = 2;
    private const float OffsetFromStartPoint = 0.9f;
    private const float DistanceToCamera = 1.6f;
    private const float LeftX = -2.5f;
    private const float RightX = 2.7f;
    private const float RoomBelow = 7.4f;
    private const float RoomAbove = 5;

    private readonly Rig chibik =
        new Rig("adepts/front", "idle", "03") { SortingOrder = JumpIslandPoint.AdeptOrder }.Named("Jumper");

    private readonly FlyAdsBonus flyBonus = new(CurrencyType.Silver);
    private readonly Node flyBonusTransform = new("Bonus");
    private readonly Node pointsContainer = new("Path");
    private readonly JumpIslandPoint startPoint = JumpIslandPoint.Start().Named("Island_0").At(LeftX, 0);
    private readonly Sprite flyIconGold = EventKit.Coin(CurrencyType.Gold);
    private readonly Sprite flyIconCrystal = EventKit.Coin(CurrencyType.Crystal);

    // The balloon hangs by the screen's edge, clear of the path.
    private ChibiEventLocationRoot() => this.Named("JumpPath").Add(
        pointsContainer.Add(startPoint),
        chibik.At(LeftX + 0.6f, 0),
        flyBonusTransform.Add(flyBonus.At(-2.3f, 4.2f).Scaled(0.85f)),
        flyIconGold, flyIconCrystal);

    [LocationScene(LocationType.ChibiEvent)]
    public static Location Build()
    {
        var points = Stage.Container.Resolve<KelmPlayer>().GetOneEntity<JumpEventEntity>().Points;
        // The last point is skipped because it gets no island. Two points before it with 1 and 2
        // small islands rise 5.8 and 7.8, so the top lies at 13.6 + 5 = 18.6; a short or empty
        // path still gets 8 + 5 = 13.
        var bound = new Rect(new(-5.4f, -RoomBelow), new(5.4f, Math.Max(points.SkipLast(1).Sum(RiseOf), 8) + RoomAbove));
        return new Location(LocationType.ChibiEvent, new ChibiEventLocationRoot(), bound)
        {
            DragOnlyYAxis = true,
            IsDisableBottomOffset = true,
            InitCameraPos = new(0, Camera.NaturalSize - RoomBelow),
        }.Add(JumpSky.Build(bound));
    }

    private void ShowAmount(string amount, Vector2 position)
    {
        var label = Kit.Label(Theme.Title with { Color = Theme.Gold }, $"+{amount}");
        var sign = Node.Spawn(Canvas.World(new(400, 90), SortingLayer.OverUI, UiOrder.Flights + 1).Named("PrizeAmount"));
        sign.Add(label).At(position.X, position.Y + 0.5f)
            .MoveBy(new(0, 1.4f), 1.6f, Ease.OutCubic).OnComplete(sign.Node.Destroy);
        // The fade ends at 1.2 + 0.4 = 1.6 seconds, just as the rise completes and destroys the
        // sign.
        label.FadeTo(0, 0.4f).Delayed(1.2f);
    }
}
