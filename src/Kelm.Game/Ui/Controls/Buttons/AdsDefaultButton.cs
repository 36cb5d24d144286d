/*
 * Fills one button with either an icon and caption or a timer text. Init must run before SetText,
 * as the constructor only keeps the caption's key and Init looks up the text that SetText builds
 * on. SetActiveTimer swaps the two views but leaves Interactable as it is, so showing the timer
 * does not itself block taps.
 */
using Kelm.Game.Data.Locale;

namespace Kelm.Game.Ui.Controls.Buttons;

/// <summary>An advertisement button, whose caption gives way to a timer while none may be watched.</summary>
public sealed class AdsDefaultButton : Component
{
    private readonly Label adsText;
    private readonly Label addAdsTimeText = Kit.Caption().Named("AdsTimer").Hidden();
    private readonly Node normAdsAddText;
    private readonly string captionKey;
    /// <summary>
    /// Kept apart from the label so that each SetText replaces the last suffix: "Watch 1" becomes
    /// "Watch 2", not "Watch 1 2".
    /// </summary>
    private string adsTextBase = "";

    public AdsDefaultButton(string captionKey = "ADS_WATCH")
    {
        this.captionKey = captionKey;
        adsText = Kit.Label(Theme.Body with { Wrap = false }).Named("AdsText");
        normAdsAddText = Kit.IconWithText(Kit.Icon("icons/ad", 60), adsText).Stretched(18, 0, 18, 0).Node;
        Button = new CustomButton(Hue.Orange, normAdsAddText, addAdsTimeText).Named("AdsButton").Stretched();
        this.Sized(Theme.ButtonWidth, Theme.ButtonHeight).Add(Button);
    }

    public CustomButton Button { get; }

    public bool Interactable
    {
        get => Button.Interactable;
        set => Button.Interactable = value;
    }

    public void Init() => adsText.Text = adsTextBase = LocaleData.Instance.GetLocaleString(captionKey);

    /// <summary>Shows a text, such as a count, after the caption.</summary>
    public void SetText(string text) => adsText.Text = $"{adsTextBase} {text}";

    public void SetTimerText(string text) => addAdsTimeText.Text = text;

    public void SetActiveTimer(bool isActive)
    {
        addAdsTimeText.Node.SetActive(isActive);
        normAdsAddText.SetActive(!isActive);
    }
}
