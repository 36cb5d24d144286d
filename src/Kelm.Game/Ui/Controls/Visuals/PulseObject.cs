/*
 * Swings the node between its resting scale and a larger one until it is stopped. The flag
 * isPulsing holds the wish to pulse, while tweenPulse is set only while a tween exists. Disabling
 * therefore drops the tween but keeps the wish, and enabling takes it up again.
 */
namespace Kelm.Game.Ui.Controls.Visuals;

/// <summary>Swells and shrinks its node without end, and holds still while it is pressed.</summary>
public sealed class PulseObject : Component, IPressTarget
{
    private Tween? tweenPulse;
    private Vector2? startScale;
    private bool isPulsing;

    public Vector2 ToScale { get; set; } = new(1.07f);

    /// <summary>The length of one swing.</summary>
    public float Delay { get; set; } = 0.5f;

    public bool PulseOnStart { get; set; } = true;

    public bool PulseOnTap { get; set; } = true;

    public bool IsStopOnTap { get; set; } = true;

    public void StartPulse()
    {
        isPulsing = true;
        // Taken at the first start only, before a tween has touched the scale, so that a restart
        // never mistakes a swollen size for the resting one.
        startScale ??= Node.Scale;
        // When not running, only the wish is kept, for OnEnable to act on. A second start keeps
        // the tween it finds.
        if (IsRunning)
            tweenPulse ??= this.ScaleTo(ToScale, Delay).Yoyo();
    }

    public void StopPulse()
    {
        isPulsing = false;
        Rest();
    }

    public void OnPointerDown(Pointer pointer)
    {
        if (IsStopOnTap)
            StopPulse();
    }

    public void OnPointerUp(Pointer pointer)
    {
        // A release starts the pulse even if none ran before the press.
        if (PulseOnTap)
            StartPulse();
    }

    protected override void OnStart()
    {
        if (PulseOnStart)
            StartPulse();
    }

    protected override void OnEnable()
    {
        if (isPulsing)
            StartPulse();
    }

    protected override void OnDisable() => Rest();

    private void Rest()
    {
        tweenPulse?.Kill();
        tweenPulse = null;
        // Before the first start no resting scale is known, and the node keeps the one it has.
        Node.Scale = startScale ?? Node.Scale;
    }
}
