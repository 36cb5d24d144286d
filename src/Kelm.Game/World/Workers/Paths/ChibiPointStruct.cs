using Kelm.Game.World.Workers.Figures;

namespace Kelm.Game.World.Workers.Paths;

/// <summary>A waypoint of a path: where it lies, how a figure heading for it faces, and who holds it.</summary>
public sealed class ChibiPointStruct(Vector2 position, bool returnChibik = false, bool mirrorChibik = false)
{
    /// <summary>Relative to its path.</summary>
    public Vector2 Position => position;

    /// <summary>A figure heading here shows its back.</summary>
    public bool ReturnChibik => returnChibik;

    /// <summary>A figure heading here faces left.</summary>
    public bool MirrorChibik => mirrorChibik;

    public Node? Parent { get; set; }

    public AdeptView? AdeptMove { get; private set; }

    /// <summary>Where it lies in the world.</summary>
    public Vector2 MovePointChibik => Parent is null ? position : Parent.WorldPosition + position;

    /// <summary>A figure holds one point at a time, so taking this one frees the last.</summary>
    public void SetAdeptMove(AdeptView? chibi)
    {
        if (chibi == AdeptMove)
            return;

        ClearAdept();
        chibi?.HeldPoint?.ClearAdept();
        AdeptMove = chibi;
        chibi?.HeldPoint = this;
    }

    public void ClearAdept()
    {
        AdeptMove?.HeldPoint = null;
        AdeptMove = null;
    }
}
