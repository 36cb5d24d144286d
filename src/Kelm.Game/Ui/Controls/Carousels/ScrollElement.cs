namespace Kelm.Game.Ui.Controls.Carousels;

/// <summary>An item of a carousel.</summary>
public class ScrollElement : Component
{
    public Node Rect => Node;

    public float ActiveWidth { get; private set; }

    public float ActiveHeight { get; private set; }

    public int IndexInPosition { get; set; }

    /// <summary>How far the content has moved when this element is centred: up is positive, and left negative.</summary>
    public float OffsetNormal { get; set; }

    public virtual void PreInit() { }

    /// <summary>One frame after <see cref="PreInit"/>.</summary>
    public virtual void Init() { }

    protected override void OnStart()
    {
        (ActiveWidth, ActiveHeight) = (Node.Size.X, Node.Size.Y);
        PreInit();
        After(Wait.Frame, Init);
    }
}
