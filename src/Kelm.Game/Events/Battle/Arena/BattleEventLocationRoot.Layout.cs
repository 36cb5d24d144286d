/*
 * Builds the arena's scene and registers it as the location for the battle event. The constructor
 * lays the backdrop and scenery behind a ring that holds both sides, and hangs the vacancy sign on
 * the opponent's side. Build wraps the result in a location with a fixed camera. The rest of the
 * class then acts on the two sides, the ring and the sign kept in fields here.
 */
using Kelm.Engine.Animation;
using Kelm.Game.Data.Islands;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Events.Battle.Arena;

public sealed partial class BattleEventLocationRoot
{
    private const float GroundLevel = -0.85f;

    private readonly ArenaSide playerSide = new(isPlayer: true);
    private readonly ArenaSide enemySide = new(isPlayer: false);
    /// <summary>
    /// Both sides hang under this one group, so changing its sorting layer lifts them over the
    /// interface together. OnUpdate also reads that layer to hide the vacancy sign meanwhile.
    /// </summary>
    private readonly SortGroup ring = new();
    private readonly Node vacancy;

    public BattleEventLocationRoot()
    {
        // It stands on the mirrored side, and its question mark has to read the right way round.
        var ghost = new Sprite("events/battle/vacancy") { FlipX = true }.Named("Vacancy").At(0, 1.6f).Hidden();
        vacancy = ghost.With(new ClipMachine(
            new Clip("Appear", 0.4f).First().Scale(ghost, "OutBack 0 1").Then("Hover"),
            new Clip("Hover", 2.6f).Looping().Y(ghost, "0 0.18 0"))).Node;
        // The opponent starts hidden; Init shows it through UpdateStateEnemyChibik if the entity
        // has a duel to show.
        enemySide.Figure.SetActive(false);
        this.Named("Arena").Add(
            Canvas.Screen(SortingLayer.Background).Named("Backdrop").Add(new Picture("events/battle/sky").Stretched(-16)),
            Scenery("events/battle/arena", 1).At(0, 1.1f),
            Scenery("events/battle/thunderheads", 2).At(0, 6.9f),
            Scenery("events/battle/cloud-sea", 3).At(0, -4.4f),
            ring.Named("Ring").At(0, GroundLevel).Add(playerSide.Named("Hero"), enemySide.Named("Rival").Add(vacancy)));
    }

    [LocationScene(LocationType.BattleEvent)]
    public static Location Build() =>
        new(LocationType.BattleEvent, new BattleEventLocationRoot(), bound: Rect.Around(default, new(30, 40)))
        {
            MaxZoom = 9.6f,
            InitCameraPos = Vector2.Zero,
            IsCantDrag = true,
            IsDisableBottomOffset = true,
        };

    private static Rig Scenery(string art, int order) =>
        new(art, loop: "idle") { SortingLayer = SortingLayer.Background, SortingOrder = order };
}
