/*
 * Animates a label through a routine that the caller runs. AnimateText stores the parameters and
 * hands over to the reveal or the count, both of which set Active and end by clearing it and
 * calling the finish callback. HoldValue carries the number from one count to the next.
 */
using Kelm.Game.Core.Numbers;

namespace Kelm.Game.Ui.Controls.Texts;

/// <summary>Reveals a label's text letter by letter, or counts its number up or down. The caller runs the routine.</summary>
public sealed class TextVertexAnimation(Label textBox)
{
    private const int StepsPerSecond = 60;
    private const float StepSeconds = 1f / StepsPerSecond;
    private const int FlashDivision = 4;

    private static readonly Color Flash = Color.Hex(0x00ff00);

    private TextAnimationParams currentParam;

    public enum TextVertexAnimationType
    {
        None,
        AppearanceScale,
        Count,
    }

    public bool Active { get; private set; }

    /// <summary>The number that the next count starts from.</summary>
    public BigInteger HoldValue { get; set; } = -1;

    public IEnumerable<Wait> AnimateText(TextAnimationParams val)
    {
        currentParam = val;
        // The first value must match the type: a string to reveal, or a boxed BigInteger to count
        // to, as a boxed int would fail the cast. Other types wait one frame and call nothing
        // back.
        yield return val.AnimationType switch
        {
            TextVertexAnimationType.AppearanceScale => Wait.For(Reveal((string)val.Values[0], val.AnimationTime)),
            TextVertexAnimationType.Count => Wait.For(Count((BigInteger)val.Values[0], val.AnimationTime)),
            _ => Wait.Frame,
        };
    }

    /// <summary>Ends at once, with every letter showing.</summary>
    public void Complete()
    {
        textBox.VisibleCharacters = int.MaxValue;
        FinishAnimating();
    }

    private void FinishAnimating()
    {
        // Lets the callback run once for a run: a reveal ended from outside leaves its loop and
        // calls Complete again, which stops here.
        if (!Active)
            return;
        // Cleared before the callback, so that a Complete called from inside it does not call it
        // again.
        Active = false;
        currentParam.OnAnimFinish?.Invoke();
    }

    private IEnumerable<Wait> Reveal(string text, float seconds)
    {
        Active = true;
        textBox.Text = text;
        textBox.VisibleCharacters = 1;
        // Asked of the label once it has the text. At zero the loop is skipped and the reveal
        // completes at once.
        var charCount = textBox.CharacterCount;
        var earned = 0f;
        for (var index = 0; index < charCount && Active;)
        {
            // Earns a share of a letter each frame. With 30 letters in 2 seconds and a delta of
            // 0.02 that is 0.3, so the next letter comes on the fourth frame.
            earned += Stage.DeltaTime * charCount / seconds;
            if (earned >= 1)
            {
                // The cap keeps the cast in range when a long frame or a tiny duration earns a
                // huge number.
                index += (int)MathF.Min(earned, charCount);
                earned = 0;
                textBox.VisibleCharacters = index + 1;
            }

            yield return Wait.Frame;
        }

        Complete();
    }

    private IEnumerable<Wait> Count(BigInteger target, float seconds)
    {
        Active = true;
        var shown = HoldValue;
        // Moved on before the counting starts, so the next count begins from this target even if
        // this one is cut short.
        HoldValue = target;
        var isUp = shown < target;
        var steps = (int)(isUp ? MathF.Ceiling(seconds * StepsPerSecond) : MathF.Floor(seconds * StepsPerSecond));
        // From 0 to 100 in 0.5 seconds there are 30 steps of 100 / 30 = 3, and the last one is cut
        // to land on 100. The inner maximum avoids dividing by zero, and the outer one keeps a
        // small difference moving by at least 1.
        var step = BigInteger.Max(BigInteger.Abs(target - shown) / Math.Max(steps, 1), 1);
        var goOn = true;
        for (var time = 0f; goOn; time += StepSeconds)
        {
            // Compared before the step, so one more pass follows the arrival, and a count that
            // starts on its target still writes it once.
            goOn = shown != target;
            shown = isUp ? BigInteger.Min(shown + step, target) : BigInteger.Max(shown - step, target);
            textBox.Color = LerpColor(Color.White, Flash, time, seconds);
            textBox.Text = FormatDigits.Format(shown, true);
            yield return Wait.Seconds(StepSeconds);
        }

        textBox.Color = Color.White;
        FinishAnimating();
    }

    private static Color LerpColor(Color start, Color end, float time, float seconds)
    {
        var share = time / seconds;
        var phase = seconds / FlashDivision;
        var amount = share <= phase ? time / phase : share >= (FlashDivision - 1) * phase ? (seconds - time) / phase : 1;
        return Color.Lerp(start, end, Math.Clamp(amount, 0, 1));
    }

    /// <param name="Values">First the text to reveal, or the <see cref="BigInteger"/> to count to.</param>
    public readonly record struct TextAnimationParams(
        TextVertexAnimationType AnimationType, object[] Values, float AnimationTime, Action? OnAnimFinish = null);
}
