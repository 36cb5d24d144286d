/*
 * Animates a fill from its present amount to a new one, passing through full as often as asked.
 * UpdateProgress kills the run in progress and builds the next from AnimateProgress tweens, one
 * for each full sweep and one for the remainder. As each tween completes it calls OnFull if the
 * gauge is full, and only then empties it if told to, so subclasses react while it still shows
 * full.
 */
namespace Kelm.Game.Ui.Controls.Progress;

/// <summary>An upright gauge that reaches a new value by way of as many full sweeps as were earned.</summary>
public abstract class SweepBar : Component
{
    private const float Rim = 6;

    protected readonly Picture fillProgress;

    private Tween? sweeps;

    protected SweepBar(string fillArt)
    {
        fillProgress = Filling(fillArt);
        this.Sized(64, 600).Add(new Picture("controls/gauge").Named("Track").Stretched(), fillProgress);
    }

    /// <summary>The seconds that one sweep from empty to full takes.</summary>
    public float TimeAnimateProgress { get; init; } = 0.8f;

    public bool IsAnimateProgress { get; private set; }

    public float Fill => fillProgress.FillAmount;

    public void UpdateProgress(float delta, int countFull)
    {
        sweeps?.Kill();
        if (countFull <= 0)
        {
            sweeps = AnimateProgress(delta, SecondsTo(delta), isCompleteClearFill: false);
            return;
        }

        var sequence = new Sequence(this);
        // The first sweep covers only what is left: from a fill of 0.25, at 0.8 seconds a sweep,
        // it takes 0.6 seconds and later ones 0.8.
        for (var sweep = 0; sweep < countFull; sweep++)
            sequence.Then(AnimateProgress(1, TimeAnimateProgress * (sweep == 0 ? 1 - Fill : 1), isCompleteClearFill: true));
        sweeps = sequence.Then(AnimateProgress(delta, TimeAnimateProgress * delta, isCompleteClearFill: false));
    }

    public Tween AnimateProgress(float end, float time, bool isCompleteClearFill)
    {
        // Set here so that it holds before the tween starts, and again on start because the
        // previous tween in a sequence clears it.
        IsAnimateProgress = true;
        return fillProgress.FillTo(end, time).Eased(Ease.OutQuad).OnStart(() => IsAnimateProgress = true).OnComplete(() =>
        {
            IsAnimateProgress = false;
            if (Fill >= 1)
                OnFull();
            if (isCompleteClearFill)
                fillProgress.FillAmount = 0;
        });
    }

    protected static Picture Filling(string art) =>
        new Picture(art) { Fill = FillMode.FromBottom, FillAmount = 0 }.Named("Fill").Stretched(Rim);

    /// <summary>A falling gauge takes the time of a whole sweep.</summary>
    protected float SecondsTo(float value) => TimeAnimateProgress * (value < Fill ? 1 : value - Fill);

    protected virtual void OnFull() { }
}
