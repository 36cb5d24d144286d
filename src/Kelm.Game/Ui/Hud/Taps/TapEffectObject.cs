/*
 * Plays a short clip of a growing, fading ring and a turning spark, then raises onComplete with
 * itself, so that the owner knows which ripple to put back in its pool.
 */
using Kelm.Engine.Animation;

namespace Kelm.Game.Ui.Hud.Taps;

/// <summary>The ripple that a tap leaves. It plays whenever it is switched on.</summary>
public sealed class TapEffectObject : Component
{
    private const float Seconds = 0.35f;

    public readonly Signal<TapEffectObject> onComplete = new();

    public TapEffectObject()
    {
        var ring = new Picture("effects/ring").Named("Ring").Sized(130);
        var spark = Kit.Sparkle(56);
        // The event sits at the clip's full length, so the ring has faded to 0 before the ripple
        // is handed back.
        this.Add(ring, spark).With(new ClipMachine(new Clip("Ripple", Seconds).First()
            .Scale(ring, "OutCubic 0.2 1").Alpha(ring, "InQuad 0.9 0")
            .Scale(spark, "0.5 1 0").Turn(spark, "Linear 0 -60")
            .Event(Seconds, OnEndPlay)));
    }

    public Node TrObject => Node;

    public void SetPosition(Vector2 world) => Node.WorldPosition = world;

    public void SetScale(Vector2 scale) => Node.Scale = scale;

    public void OnEndPlay() => onComplete.Raise(this);
}
