namespace Kelm.Game.World.Ambient;

/// <summary>An icon that flies over an arc to a point of the world, and is gone when it gets there.</summary>
public sealed class ParabolicFly(ArtGraphic? icon = null) : Component
{
    public readonly Signal onComplete = new();

    public float Speed { get; init; } = 10;

    /// <summary>The distance that <see cref="Speed"/> is meant for; longer flights go faster. With 0, none does.</summary>
    public float BaseDistance { get; init; } = 5;

    public float ArcHeight { get; init; } = 1;

    public bool IsRotate { get; init; }

    /// <summary>The angle of a direction, in degrees.</summary>
    public static float LookAt2D(Vector2 forward) => float.RadiansToDegrees(MathF.Atan2(forward.Y, forward.X));

    public void UpdateIcon(Art? sprite) => icon?.Art = sprite;

    public void FlyTo(Vector2 toPos)
    {
        // A tween, so that the flight also ends when the island is hidden under it.
        var start = Node.WorldPosition;
        Tween.Over(this, SecondsFor(toPos - start), share => Place(start, toPos, share)).OnComplete(() =>
        {
            Arrived();
            onComplete.Raise();
        });
    }

    public void Arrived() => Node.Destroy();

    /// <summary>The speed is measured along x, except that a steep flight must not be over at once.</summary>
    private float SecondsFor(Vector2 way)
    {
        var distance = way.Length();
        if (distance == 0)
            return 0;
        var speed = BaseDistance > 0 ? Speed * distance / BaseDistance : Speed;
        return Math.Max(Math.Abs(way.X), distance / 2) / speed;
    }

    private void Place(Vector2 start, Vector2 target, float share)
    {
        var next = Vector2.Lerp(start, target, share) + new Vector2(0, 4 * ArcHeight * share * (1 - share));
        if (IsRotate && next != Node.WorldPosition)
            Node.Rotation = LookAt2D(next - Node.WorldPosition);
        Node.WorldPosition = next;
    }
}
