namespace Kelm.Game.World.Ambient;

/// <summary>Bobs up and down for ever.</summary>
/// <param name="speed">The seconds that one way takes.</param>
/// <param name="maxOffset">How far it rises.</param>
public sealed class IslandFly(float speed = 0.4f, float maxOffset = 5) : Component
{
    private Tween? tweenMove;
    private bool isPaused;

    public bool IsRunOnStart { get; init; } = true;

    /// <summary>Another island to bob in step with.</summary>
    public IslandFly? CopyStartPosition { get; init; }

    public void RunFly()
    {
        tweenMove?.Seek(0);
        tweenMove?.Kill();
        tweenMove = this.MoveBy(new(0, maxOffset), speed).Yoyo();
        tweenMove.IsPaused = isPaused;
        if (CopyStartPosition is not { } source)
            return;
        if (source.tweenMove is null)
            After(Wait.Until(() => source.tweenMove is not null), () => tweenMove.Seek(source.tweenMove!.Elapsed));
        else
            tweenMove.Seek(source.tweenMove.Elapsed);
    }

    /// <summary>Takes effect with the next <see cref="RunFly"/>.</summary>
    public void SetSpeed(float seconds) => speed = seconds;

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    protected override void OnStart()
    {
        if (IsRunOnStart)
            RunFly();
    }

    private void SetPaused(bool value)
    {
        isPaused = value;
        tweenMove?.IsPaused = value;
    }
}
