namespace Kelm.Game.Ui.Controls.Visuals;

/// <summary>A bar in the world whose fill is a sprite drawn by size.</summary>
public sealed class MainProgress(Sprite fillProgress, Vector2 maxSize = default) : Component
{
    private const float Empty = 0.001f;

    /// <summary>Raised whenever the bar is set to full or to empty.</summary>
    public readonly Signal onComplete = new();

    public void InitMaxSize()
    {
        if (maxSize == Vector2.Zero)
            maxSize = fillProgress.Bounds.Size;
    }

    public void SetProgress(float delta)
    {
        InitMaxSize();
        fillProgress.Size = maxSize with { X = maxSize.X * delta };
        if (delta is >= 1 or <= Empty)
            onComplete.Raise();
    }

    /// <summary>Drains the bar from full to empty.</summary>
    public Routine StartProgress(float time) => Run(Drain(time));

    protected override void OnCreate() => InitMaxSize();

    private IEnumerable<Wait> Drain(float time)
    {
        for (var left = time; left > 0; left -= Stage.DeltaTime)
        {
            SetProgress(left / time);
            yield return Wait.Frame;
        }

        onComplete.Raise();
    }
}
