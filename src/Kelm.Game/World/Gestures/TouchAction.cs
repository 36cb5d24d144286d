namespace Kelm.Game.World.Gestures;

/// <summary>One named thing that a finger does: where it is, or that it touches.</summary>
public sealed class TouchAction(string name, Func<Pointer> finger)
{
    public readonly Signal onStarted = new();
    public readonly Signal onCanceled = new();

    public string Name => name;

    public bool IsEnabled { get; private set; }

    /// <summary>In screen pixels; valid from the moment the action is enabled.</summary>
    public Vector2 Position => IsEnabled ? finger().Position : default;

    public void Enable()
    {
        if (IsEnabled)
            return;
        IsEnabled = true;
        Touches.onBegan.Add(Began);
        Touches.onEnded.Add(Ended);
    }

    public void Disable()
    {
        IsEnabled = false;
        Touches.onBegan.Remove(Began);
        Touches.onEnded.Remove(Ended);
    }

    private void Began(Pointer pointer)
    {
        if (pointer == finger())
            onStarted.Raise();
    }

    private void Ended(Pointer pointer)
    {
        if (pointer == finger())
            onCanceled.Raise();
    }
}
