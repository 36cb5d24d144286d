using Kelm.Engine.Drawing;
using Kelm.Engine.Layout;
using Kelm.Engine.Tweens;

namespace Kelm.Engine.Widgets;

/// <summary>A window onto larger content: it clips and moves it by drag, wheel or code. Its node is the viewport.</summary>
public sealed partial class ScrollView : Component
{
    /// <summary>The content moved, for whatever reason. Carries the normalised position.</summary>
    public readonly Signal<Vector2> onScrolled = new();

    private Vector2 reportedPosition;
    private Vector2 reportedRange = new(float.NaN);
    private Tween? glide;

    public ScrollView(Axis direction, IHasNode content)
    {
        Direction = direction;
        Content = content.Node;
        this.With(new Picture(Color.Clear) { BlocksInput = true }, new RectMask()).Add(content);
    }

    public Axis Direction { get; }

    public Node Content { get; }

    public Node Viewport => Node;

    public ScrollBar? Bar { get; set; }

    /// <summary>How far the content can travel.</summary>
    public float Range => MathF.Max(0, (Content.Size - Node.Size).Along(Direction));

    /// <summary>Along its direction: 0 shows the left or the bottom, and 1 the right or the top.</summary>
    public float Position
    {
        get
        {
            LayoutPass.Flush();
            return Range > 0 ? (Highest - Start) / Range : Direction == Axis.Y ? 1 : 0;
        }
        set
        {
            LayoutPass.Flush();
            Start = Highest - (value * Range);
            speed = 0;
        }
    }

    public Vector2 NormalizedPosition => new Vector2(0, 1).WithAlong(Direction, Position);

    /// <summary>Where the content's left or bottom edge is, in the viewport.</summary>
    private float Start
    {
        get => (Content.Position + Content.Rect.Min).Along(Direction);
        set => Content.Position = Content.Position.WithAlong(Direction, value - Content.Rect.Min.Along(Direction));
    }

    // Content shorter than the viewport rests by its pivot.
    private float Highest =>
        (Node.Rect.Min + (Vector2.Max(Node.Size - Content.Size, Vector2.Zero) * Content.Pivot)).Along(Direction);

    /// <summary>Glides to a position. A press or the wheel cuts it short.</summary>
    public Tween ScrollTo(float position, float seconds, Ease ease = Ease.OutQuad)
    {
        Stop();
        return glide = Tween.To(this, () => Position, value => Position = value, position, seconds).Eased(ease);
    }

    /// <summary>The position that lays a point of something in the content on the same point of the viewport.</summary>
    public float PositionOf(IHasNode item, Vector2 anchor)
    {
        var present = Position;
        if (Range == 0)
            return present;
        var point = Node.ToLocal(item.Node.ToWorld(item.Node.Rect.Min + (item.Node.Size * anchor)));
        var offset = (point - Node.Rect.Min - (Node.Size * anchor)).Along(Direction);
        return Math.Clamp(present + (offset / Range), 0, 1);
    }

    /// <summary>Ends any coasting or gliding.</summary>
    public void Stop()
    {
        speed = wheelTravel = 0;
        glide?.Kill();
        glide = null;
    }

    protected override void OnStart()
    {
        if (Bar is not null)
            Listen(Bar.onMoved, position => Position = position);
    }

    protected override void OnDisable()
    {
        dragger = null;
        speed = wheelTravel = 0;
    }

    protected override void OnLateUpdate()
    {
        LayoutPass.Flush();
        Advance(Stage.DeltaTime);

        var range = Content.Size - Node.Size;
        if (Content.Position == reportedPosition && range == reportedRange)
            return;
        (reportedPosition, reportedRange) = (Content.Position, range);
        if (Bar is not null)
        {
            Bar.HandleSize = Range > 0 ? Node.Size.Along(Direction) / Content.Size.Along(Direction) : 1;
            Bar.Value = Position;
            Bar.Handle.SetActive(Range > 0);
        }

        onScrolled.Raise(NormalizedPosition);
    }

    private float Limit(float start) => Math.Clamp(start, Highest - Range, Highest);
}
