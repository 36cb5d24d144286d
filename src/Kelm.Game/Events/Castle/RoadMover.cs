using Kelm.Engine.Animation;

namespace Kelm.Game.Events.Castle;

/// <summary>Walks the adept along the road, and scrolls the road and the distant layers past it.</summary>
public sealed class RoadMover(
    Rig adept, Node mainTransform, IReadOnlyList<Road> roads, IReadOnlyList<RoadMover.BackStaticMove> statics) : Component
{
    private const float TimeMoveAdept = 1;

    private float startAdeptX;

    /// <summary>How far the road has scrolled; never above zero.</summary>
    public float Position => mainTransform.Position.X;

    public void AdeptMove(Node target, Action onComplete)
    {
        adept.Play("walk", loop: true);
        adept.SlideTo(target.Position, TimeMoveAdept)
            .OnUpdate(() => MoveRoadToPosition(startAdeptX - adept.Node.Position.X))
            .OnComplete(() =>
            {
                adept.Play("idle", loop: true);
                onComplete();
            });
    }

    public void MoveRoadAddPosition(float dx) => MoveRoadToPosition(Position + dx);

    public void MoveRoadToPosition(float x)
    {
        x = Math.Min(x, 0);
        foreach (var layer in statics)
            layer.TR.Position += new Vector2((x - Position) * layer.Factor, 0);
        mainTransform.Position = new(x, 0);

        // Each tile takes the first of its places that has not scrolled out on the left.
        var passed = (int)(-x / Road.Width);
        for (var i = 0; i < roads.Count; i++)
        {
            var laps = (passed - i + roads.Count - 1) / roads.Count;
            var tileX = (i + (laps * roads.Count)) * Road.Width;
            roads[i].Node.Position = new(tileX, 0);
            if (tileX - adept.Node.Position.X > Road.Width / 2)
                roads[i].RoadFull();
            else
                roads[i].SetPositionAdept(adept.Node.Position.X - tileX);
        }
    }

    protected override void OnStart()
    {
        startAdeptX = adept.Node.Position.X;
        adept.Play("idle", loop: true);
        MoveRoadToPosition(0);
    }

    /// <summary>A distant layer, which scrolls by a share of the road's movement.</summary>
    public sealed record BackStaticMove(Node TR, float Factor);
}
