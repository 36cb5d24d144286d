using Kelm.Game.World.Islands;
using Kelm.Game.World.Workers.Paths;

namespace Kelm.Game.Events.Inventor;

/// <summary>The way over one level's balcony, off its far end and out of the hay.</summary>
public sealed class PathMoveInventor : Component
{
    /// <summary>The point of the landing path that a figure heads for as it hits the hay.</summary>
    public const int HayPoint = 4;

    public PathMoveInventor(int level)
    {
        var (hay, rail) = (TowerPlan.Hay, OnBalcony(-1.25f, 0.4f));
        var falling = hay + new Vector2(0, 1.1f);
        CompleteCastlePath = TowerPlan.Path(1, OnBalcony(0.9f), OnBalcony(0));
        JumpPathPrepare = TowerPlan.Path(1.5f, OnBalcony(0), OnBalcony(-0.95f));
        JumpPath = TowerPlan.Path(3.5f, OnBalcony(-0.95f), rail, OnBalcony(-1.6f, 0.45f), OnBalcony(-1.78f), falling);
        JumpPathComplete = TowerPlan.Path(
            1.5f,
            falling,
            hay + new Vector2(0, 0.8f),
            hay + new Vector2(0, 0.55f),
            hay + new Vector2(0, 0.25f),
            hay + new Vector2(0.3f, 0.55f),
            hay + new Vector2(0.7f, -0.55f),
            IslandPlan.Junction + new Vector2(-0.3f, 0.3f));
        MaskTower = new SpriteMask($"{TowerPlan.ArtFolder}/building#rail-{level + 1}")
            .Named("Railing").At(IslandPlan.Door.X, IslandPlan.Door.Y).Hidden().Node;
        this.Named($"Balcony_{level}").Add(CompleteCastlePath, JumpPathPrepare, JumpPath, JumpPathComplete, MaskTower);

        Vector2 OnBalcony(float x, float above = 0) => TowerPlan.OnBalcony(level, x, above);
    }

    public ChibikPath CompleteCastlePath { get; }

    public ChibikPath JumpPathPrepare { get; }

    public ChibikPath JumpPath { get; }

    public ChibikPath JumpPathComplete { get; }

    /// <summary>Puts the balcony's railing in front of a figure.</summary>
    public Node MaskTower { get; }
}
