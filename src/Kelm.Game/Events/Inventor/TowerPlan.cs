using Kelm.Game.World.Islands;
using Kelm.Game.World.Workers.Paths;

namespace Kelm.Game.Events.Inventor;

/// <summary>Where things stand around the tower, in world units from the middle of its island. Levels count from 0.</summary>
public static class TowerPlan
{
    public const string ArtFolder = "islands/inventor-tower";

    private const float FirstBalcony = 2.3f;
    private const float Storey = 0.8f;

    /// <summary>The floor of a carrier that waits on its pad.</summary>
    public static readonly Vector2 Pad = new(1.95f, 1.68f);

    public static readonly Vector2 Hay = new(-1.8f, 1.6f);

    /// <summary>One for each level.</summary>
    public static IReadOnlyList<string> Carriers { get; } = ["tub", "balloon", "wings", "rotor", "rocket"];

    /// <summary>A point on, or above, the floor of a level's balcony.</summary>
    public static Vector2 OnBalcony(int level, float x, float above = 0) =>
        IslandPlan.Door + new Vector2(x, FirstBalcony + (Storey * level) + above);

    /// <summary>A path whose figure faces the player all the way, and keeps to no queue.</summary>
    public static ChibikPath Path(float speed, params Vector2[] places) =>
        new(ChibikPath.Through(places).Select(point => new ChibiPointStruct(point.Position, mirrorChibik: point.MirrorChibik)))
        {
            IsLockQueue = true,
            FactorSpeed = speed,
            MaxDistance = 3,
        };
}
