using Kelm.Game.Ui.Controls.Texts;

namespace Kelm.Game.Tutorial.Speakers;

/// <summary>The guide with a speech bubble, which waits for a tap.</summary>
public sealed partial class Chibik : Component
{
    private const int MaxLargeLines = 3;
    private const float AppearSeconds = 0.3f;
    private const float GrowSeconds = 0.25f;
    private const float IconRoom = 60;

    private readonly TextVertexAnimation textAppearAnim;
    private Routine? appearing;

    public bool IsContinue { get; private set; }

    public void Say(string text)
    {
        label.VisibleCharacters = 0;
        textSay.ForceSetText(text);

        // The type size is settled before the first letter shows: letters that changed size as they came would drift.
        if (label.LineCount > MaxLargeLines)
        {
            textSay.FontSize = SizeSmallText;
            label.Sized(WidthSmallText, label.Node.Size.Y);
        }

        readButton.SetActive(false);
        appearing?.Stop();
        appearing = Run(Appear());
    }

    public void TapContinue()
    {
        if (appearing is { IsRunning: true })
            ContinueTextAnim();
        else
            IsContinue = true;
    }

    public void ContinueTextAnim()
    {
        appearing?.Stop();
        textAppearAnim.Complete();
    }

    /// <summary>Until this is called the speaker is only a caption; after it, a tap anywhere continues.</summary>
    public void TakeAllTaps() => anywhere.SetActive(true);

    /// <summary>Makes room under the text. The bubble has no picture of its own to put there.</summary>
    public void SetIconState(string? sprite) => label.Node.AnchoredPosition += new Vector2(0, IconRoom);

    /// <summary>The bubble shows no currency, so there is nothing to switch.</summary>
    public void SetActiveCurrencyIcon(bool isActive)
    {
    }

    public void ChangeButtonsVisibility(bool isNextActive, bool isReadActive)
    {
        nextButton.SetActive(isNextActive);
        readButton.SetActive(isReadActive);
    }

    /// <summary>Leaves a speaker that is only looked at: taps pass through it.</summary>
    public void DestroyNextButton()
    {
        nextButton.Destroy();
        readButton.Destroy();
        anywhere.SetActive(false);
    }

    public void Animate(ChibikTutorialAnimation.AnimType type, bool appear) => chibikTutorialAnimation.DoAnim(type, appear);

    protected override void OnCreate() => bubble.Scaled(0.7f).ScaleTo(1, GrowSeconds, Ease.OutBack);

    // Typing starts with the bubble's first frame, so it is never seen empty; the letters stand still while it grows.
    private IEnumerable<Wait> Appear() => textAppearAnim.AnimateText(
        new(TextVertexAnimation.TextVertexAnimationType.AppearanceScale, [label.Text], AppearSeconds));
}
