/*
 * Drives the loading screen while the game loads. Init must come first: it measures the bar,
 * empties it, sets the language and starts the hints. From then on the loader's progress moves the
 * bar, while an endless routine picks a new hint every six seconds. Both write the hint through
 * ShowHint, which reads the shared number in the hint field. An error swaps the hint for a
 * message, and CompleteAnimation fades the screen and then calls back.
 */
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Locale;

namespace Kelm.Game.Core.Startup;

/// <summary>The loading screen: a progress bar and rotating hints, fading out over the game at the end.</summary>
public sealed partial class LoadingCanvas : Component
{
    public const string HintKey = "START_HINT_";

    private const int HintsCount = 6;
    private const float HintShowTimeInSec = 6;
    private const float SlideSeconds = 0.2f;
    private const float FadeSeconds = 0.8f;

    private Vector2 maxSize;
    private int hint;

    /// <summary>Shown only while something is still loading.</summary>
    public Node LoadInfo { get; }

    private static string LoadingWord => LocaleData.Instance.GetLocaleString("LOADING").FirstCharacterToUpper();

    public void Init()
    {
        // Read before the bar is emptied on the next line. In the other order the full width would
        // be kept as 0 and the bar could not grow.
        maxSize = slideProgress.Node.SizeDelta;
        slideProgress.ChangeWidth(0);
        InitLocale();
        SetLoadingsSliderOnStart();
    }

    public void InitLocale()
    {
        LocaleData.Instance.InitLanguage();
        loadText.Text = LoadingWord;
    }

    public void SetLoadingsSliderOnStart() => Run(SwitchHints());

    public void SetSliderValue(float delta)
    {
        // Ends the slides of the previous step, which would otherwise compete with the new ones if
        // progress comes faster than 0.2 seconds.
        slideProgress.KillTweens();
        slideHandle.KillTweens();
        // With the full width of 784, a delta of 0.25 gives a fill of 196, and the handle slides
        // to the same x.
        slideProgress.ResizeTo(maxSize with { X = maxSize.X * delta }, SlideSeconds);
        slideHandle.SlideTo(new Vector2(maxSize.X * delta, 0), SlideSeconds);

        // The saved language becomes known halfway through loading.
        loadText.Text = $"{LoadingWord} {(int)(delta * 100)} %...";
        // Writes the same hint number again, so that it follows a change of language without
        // disturbing the rotation.
        ShowHint();
    }

    public void ShowErrorText()
    {
        errorText.Text = LocaleData.Instance.GetLocaleString("LOADING_ERROR");
        errorText.Node.SetActive(true);
        textHint.Node.SetActive(false);
    }

    public void CompleteAnimation(Action onComplete) =>
        canvasGroup.FadeTo(0, FadeSeconds).Eased(Ease.Linear).OnComplete(onComplete);

    private IEnumerable<Wait> SwitchHints()
    {
        var shown = new HashSet<int>();
        while (true)
        {
            // Draws up to six times for a hint not yet shown in this round. If all six draws
            // repeat, the last one is shown again, so the search always ends.
            for (var draws = 0; draws < HintsCount; draws++)
            {
                hint = Stage.Random.Next(1, HintsCount + 1);
                if (shown.Add(hint))
                    break;
            }

            // Once all six have been seen a new round begins. The set is emptied before the last
            // hint is displayed, so that hint may be drawn again straight away.
            if (shown.Count == HintsCount)
                shown.Clear();
            ShowHint();
            yield return Wait.Seconds(HintShowTimeInSec);
        }
    }

    private void ShowHint() => textHint.Text = LocaleData.Instance.GetLocaleString($"{HintKey}{hint}");
}
