/*
 * Builds one side of the arena as a tree of nodes and the clip machine that moves its figure. The
 * constructor picks the art by side, groups fighter, worker and cloud under Figure, and passes the
 * cloud to BuildMoves. The machine moves Figure and scales the cloud, so the island and the
 * lightning stay in place when the fighter leaves. Callers drive it by firing the public clip
 * names and by setting IsShowFirst.
 */
using Kelm.Engine.Animation;
using Kelm.Game.World.Ambient;

namespace Kelm.Game.Events.Battle.Arena;

public sealed partial class ArenaSide
{
    private const string Stand = "Stand";
    private const string Triumph = "Triumph";
    private const string Leave = "Leave";
    private const string Gone = "Gone";
    /// <summary>
    /// The sides stand at -2.85 and 2.85. ToCenter moves a figure 3.1 along its own side, so the
    /// player's ends at 0.25, just past the middle, and the mirrored opponent's at -0.25.
    /// </summary>
    private const float FromMiddle = 2.85f;

    private readonly Rig island;
    private readonly Rig worker;

    // Both sides are built facing right; the opponent's is mirrored as a whole.
    public ArenaSide(bool isPlayer)
    {
        var art = isPlayer ? "events/battle/hero" : "events/battle/rival";
        // Wear appends an ending to this base name, so a crumbling player wears
        // "event/13event_sad".
        skin = isPlayer ? "event/13event" : "event/12event";
        island = new Rig($"{art}-island", loop: Idle) { SortingOrder = -1 };
        Fighter = new Rig(art, loop: Idle) { SortingOrder = 2 }.Named("Fighter").At(0.1f, -0.02f);
        worker = new Rig(isPlayer ? "adepts/front" : "adepts/enemy-front", loop: Idle) { SortingOrder = 3 };
        Lightning = new Rig($"{art}-bolt", loop: Idle) { SortingOrder = 4 }.Named("Lightning").At(1.4f, 2.85f).Hidden().Node;

        var cloud = new Sprite("events/battle/ride") { SortingOrder = 1 }.At(-0.35f, -0.35f).Scaled(0);
        Figure = new Node("Figure").Add(cloud, Fighter, worker.At(-1.3f, -0.42f).Scaled(0.72f));
        // Figure has to be assigned before this call, because BuildMoves binds its clips to it.
        Figure.With(Moves = BuildMoves(cloud));
        this.At(isPlayer ? -FromMiddle : FromMiddle, 0).Scaled(isPlayer ? 1 : -1, 1).Add(island, Figure, Lightning)
            .With(new IslandFly(speed: isPlayer ? 2.6f : 3.1f, maxOffset: 0.12f));
    }

    public Rig Fighter { get; }

    /// <summary>The fighter and the worker, who come and go together.</summary>
    public Node Figure { get; }

    public ClipMachine Moves { get; }

    public Node Lightning { get; }

    private ClipMachine BuildMoves(Sprite cloud)
    {
        // A loser goes through Drop to End, and from there to Show only if IsShowFirst is set. A
        // winner goes through ToCenter to Triumph, and End then brings it home by Return. Away
        // means Leave from Triumph but Away and Gone from Stand, so one trigger serves both a
        // victorious and a drawn opponent.
        return new(
            Move(Stand, 0, "0", "0", "1", "0").First(),
            Move(Show, 0.55f, "0", "OutBounce 3 0", "Linear 0 0.15:1 1", "0").When(IsShowFirst, true, End).Then(Stand),
            Move(Drop, 0.9f, "0", "0 0.2:0.5 InQuad -7", "Linear 1 0.5:1 0", "0"),
            Move(ToCenter, 0.7f, "0 3.1", "0 0.7 0.1", "1", "OutBack 0 0.3:1 1").Then(Triumph),
            Move(Triumph, 1.4f, "3.1", "0.1 0.3 0.1", "1", "1").Looping().Event(0.1f, () => worker.Play("jump", then: Idle)),
            Move("Return", 0.6f, "3.1 0", "0.1 0.7 0", "1", "1 0.4:1 0").On(End, Triumph).Then(Stand),
            Move(Leave, 0.6f, "InQuad 3.1 -2", "InQuad 0.1 6", "Linear 1 1 0", "1").On(Away, Triumph),
            Move(MoveBack, 0, "0", "0", "0", "0").On(MoveBack, Leave),
            Move(Away, 0.6f, "InQuad 0 -3", "InQuad 0 4", "Linear 1 1 0", "0 0.15:1 1").On(Away, Stand).Then(Gone),
            Move(Gone, 0, "0", "0", "0", "0"),
            Move(End, 0.7f, "0", "0", "0", "0").On(End, Drop));

        // Each move sets all four tracks, so no clip depends on a position, alpha or cloud scale
        // left by the one before.
        Clip Move(string name, float seconds, string x, string y, string alpha, string cloudScale) =>
            new Clip(name, seconds).X(Figure, x).Y(Figure, y).Alpha(Figure, alpha).Scale(cloud, cloudScale);
    }
}
