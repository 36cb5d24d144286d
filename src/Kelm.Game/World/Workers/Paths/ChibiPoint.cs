using Kelm.Game.World.Workers.Figures;

namespace Kelm.Game.World.Workers.Paths;

/// <summary>A waypoint that stands on a node of its own, held like the points of a path.</summary>
public sealed class ChibiPoint : Component
{
    private readonly ChibiPointStruct hold = new(Vector2.Zero);

    public bool ReturnChibik { get; init; }

    public bool MirrorChibik { get; init; }

    public bool IsOpenDoor { get; init; }

    public bool IsCloseDoor { get; init; }

    public Node MovePointChibik
    {
        get => field ??= Node;
        init;
    }

    public AdeptView? AdeptMove => hold.AdeptMove;

    public void SetAdeptMove(AdeptView? chibi) => hold.SetAdeptMove(chibi);

    public void ClearAdept() => hold.ClearAdept();
}
