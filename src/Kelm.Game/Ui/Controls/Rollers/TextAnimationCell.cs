namespace Kelm.Game.Ui.Controls.Rollers;

/// <summary>One of the two symbols that leapfrog through a reel's window.</summary>
public sealed class TextAnimationCell : Component
{
    private readonly Label textLabel;
    private Vector2 startPos;

    public TextAnimationCell(TextStyle style, float height) =>
        this.Sized(0, height).Add(textLabel = new Label(style with { Wrap = false }));

    public string CellTextValue => textLabel.Text;

    public bool IsHidden => textLabel.Alpha == 0;

    public float Width => Node.Size.X;

    public void Init() => startPos = Node.AnchoredPosition;

    public void SetValueString(string value) => textLabel.Text = value;

    public void SetAlpha(bool visible) => textLabel.Alpha = visible ? 1 : 0;

    public void MoveToStartPos() => Node.AnchoredPosition = startPos;

    public void MoveUp(float speed) => Node.AnchoredPosition += new Vector2(0, speed * Stage.DeltaTime);

    /// <summary>Goes directly below the other cell, however far that has come.</summary>
    public void MoveToBottom(TextAnimationCell other) =>
        Node.AnchoredPosition = other.Node.AnchoredPosition - new Vector2(0, Node.Size.Y);

    /// <summary>Whether it has left the window upwards.</summary>
    public bool Overlaps() => Node.AnchoredPosition.Y >= Node.Size.Y;

    /// <summary>Takes the width of its symbol, and tells whether that was a change.</summary>
    public bool ChangeWidth()
    {
        var width = CellTextValue.Length == 0 ? 0 : textLabel.PreferredSize.X;
        if (MathF.Abs(width - Width) <= 0.01f)
            return false;
        this.Sized(width, Node.Size.Y);
        return true;
    }
}
