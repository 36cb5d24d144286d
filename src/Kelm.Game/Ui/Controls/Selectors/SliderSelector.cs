/*
 * Steps the slider while a button is held. A press starts a routine that steps at once and then
 * every 0.1 seconds until the release stops it. Each step goes through one gate, which needs an
 * interactable slider and the consent of the matching callback.
 */
namespace Kelm.Game.Ui.Controls.Selectors;

/// <summary>A slider between a minus and a plus button, which repeat while they are held.</summary>
public sealed partial class SliderSelector : Component
{
    private const float RepeatSeconds = 0.1f;

    private Routine? repeat;

    public float StepAdd { get; init; } = 0.05f;

    public bool IsClearToZeroWhenSelect { get; init; } = true;

    /// <summary>Asked before each step up, and told whether it is a repeat.</summary>
    public Func<bool, bool>? onAdd { get; set; }

    public Func<bool, bool>? onDecrement { get; set; }

    public void SetValue(float value) => Slider.Value = value;

    public void SetActive(bool isActive)
    {
        minus.Interactable = plus.Interactable = isActive;
        Slider.Handle.Get<Picture>()!.Greyed = !isActive;
        var kept = IsClearToZeroWhenSelect ? 0 : Slider.Value;
        // Raised by hand when the slider already holds the kept value, so that listeners hear of
        // it although the assignment below changes nothing.
        if (Slider.Value == kept)
            Slider.onChanged.Raise(kept);
        Slider.Value = kept;
        Slider.Interactable = isActive;
    }

    public void Add(bool isLong) => Step(onAdd, isLong, StepAdd);

    public void Decrement(bool isLong) => Step(onDecrement, isLong, -StepAdd);

    public void AddLongTap() => StartLongTap(Add);

    public void DecrementLongTap() => StartLongTap(Decrement);

    public void StopLongTap() => repeat?.Stop();

    private static IEnumerable<Wait> Repeat(Action<bool> step)
    {
        // The first step passes false and the later ones true, which is how callbacks tell a press
        // from a repeat.
        for (var isLong = false; ; isLong = true)
        {
            step(isLong);
            yield return Wait.Seconds(RepeatSeconds);
        }
    }

    private void StartLongTap(Action<bool> step)
    {
        // The earlier routine ends first, so that pressing both buttons leaves one running, that
        // of the later press.
        StopLongTap();
        repeat = Run(Repeat(step));
    }

    private void Step(Func<bool, bool>? mayStep, bool isLong, float amount)
    {
        // A missing callback counts as consent.
        if (Slider.Interactable && (mayStep?.Invoke(isLong) ?? true))
            Slider.Value += amount;
    }
}
