namespace Kelm.Game.Ui.Hud;

/// <summary>A turning ring with a word under it, for while the game waits for something.</summary>
public sealed class WaitOverlay : Component
{
    // A wait that is over at once should not flash.
    private const float Grace = 0.1f;

    private readonly Group look = new();
    private readonly Picture spinner = new("hud/spinner");

    /// <param name="isDimmed">Darkens the game, besides keeping taps from it.</param>
    public WaitOverlay(string captionKey, bool isDimmed)
    {
        this.Stretched().Hidden().With(look);
        this.Add(
            isDimmed ? Kit.Dim() : Kit.TapArea(),
            spinner.Named("Spinner").At(0, 50),
            Kit.Label(Theme.Heading).Translated(captionKey).Sized(900, 70).At(0, -90));
    }

    protected override void OnUpdate() => spinner.Turned((spinner.Node.Rotation - (300 * Stage.DeltaTime)) % 360);

    protected override void OnEnable()
    {
        look.KillTweens();
        look.Alpha = 0;
        look.FadeTo(1, 0.2f).Delayed(Grace);
    }
}
