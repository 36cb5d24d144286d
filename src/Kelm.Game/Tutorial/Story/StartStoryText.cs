/*
 * Hides every text at the start, shows the first a second later, and moves one on with each
 * accepted tap. currentTextIndex names the text on show, and isTelling holds while there is one.
 */
using Kelm.Game.Core.Loading;
using Kelm.Game.Data.Islands;

namespace Kelm.Game.Tutorial.Story;

/// <summary>Tells the story in words alone: each tap fades in one more line.</summary>
public sealed class StartStoryText(LoadScene<LocationType> loadScene, IReadOnlyList<Label> showingTexts)
    : StoryPresenter(loadScene)
{
    private const float HurryFactor = 10;

    private int currentTextIndex;
    private bool isTelling;
    private Tween? tweenShow;

    /// <summary>Taps before the first line and after the last are ignored.</summary>
    public void NextText()
    {
        if (!isTelling)
            return;

        // The line still fading is hurried, not cut off, so it reaches full strength while the
        // next one starts.
        if (tweenShow is { IsActive: true })
            tweenShow.TimeScale = HurryFactor;
        PrepareNext();
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var text in showingTexts)
            text.Node.SetActive(false);
        After(1, ShowText);
    }

    private void ShowText()
    {
        isTelling = true;
        var text = showingTexts[currentTextIndex];
        text.Alpha = 0;
        text.Node.SetActive(true);
        tweenShow = text.FadeTo(1, 1);
    }

    private void PrepareNext()
    {
        // With four texts, a tap at index 3 makes it 4 and ends the telling.
        isTelling = ++currentTextIndex < showingTexts.Count;
        if (isTelling)
            ShowText();
        else
            ToMainScene();
    }
}
