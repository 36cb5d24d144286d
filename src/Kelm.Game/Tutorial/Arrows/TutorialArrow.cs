namespace Kelm.Game.Tutorial.Arrows;

/// <summary>The pointing hand. It taps on its own place, or glides along the way that a finger should go.</summary>
public partial class TutorialArrow : Component
{
    private const float GlideSeconds = 0.7f;
    private const float ArrivalDistance = 0.4f;

    private Node? glideFrom;
    private Node? glideTo;

    public Sprite RendererSprite { get; }

    /// <summary>The drag that it shows, in world points; none while it asks for a tap.</summary>
    public (Vector2 From, Vector2 To)? Stroke { get; set; }

    public bool IsInnerShown => inner.ActiveInHierarchy;

    public void InitPosition(float x, float y, float rotate)
    {
        Node.WorldPosition = new(x, y);
        if (rotate > 0)
            (inner.Scale, inner.Rotation) = (new(1, -1), -(inner.Rotation + 180));
        Node.Rotation += rotate;
    }

    public void InitPosition(Vector2 point, float rotate) => InitPosition(point.X, point.Y, rotate);

    public void MoveBetweenTwoPoints(Node point1, Node point2)
    {
        (glideFrom, glideTo) = (point1, point2);
        Stroke = (point1.WorldPosition, point2.WorldPosition);
    }

    /// <summary>Slides from where it stands to that point, over and over.</summary>
    public Tween MoveToPoint(float x, float y, float duration, Ease ease)
    {
        Stroke = (Node.WorldPosition, new(x, y));
        return this.MoveTo(new(x, y), duration, ease).Looped();
    }

    public void ShowInner(bool isShown) => inner.SetActive(isShown);

    /// <summary>Stops the tapping; the hand then lies with its middle, not its fingertip, on its place.</summary>
    public void SetStatic()
    {
        anim.Remove();
        RendererSprite.At(0, 0).Scaled(1);
    }

    // Not a routine: the glide goes on after the arrow has been hidden for a while.
    protected override void OnUpdate()
    {
        if (glideFrom is not { IsAlive: true } || glideTo is not { IsAlive: true })
            return;
        var (here, start, goal) = (Node.WorldPosition, glideFrom.WorldPosition, glideTo.WorldPosition);
        Stroke = (start, goal);
        Node.WorldPosition = Vector2.Distance(here, goal) < ArrivalDistance
            ? start
            : Vector2.Lerp(here, goal, Math.Min(Stage.DeltaTime / GlideSeconds, 1));
    }
}
