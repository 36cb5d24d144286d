/*
 * Toggles a text bubble with a fade: OnShow opens it or closes an open one, and a tap closes it.
 */
namespace Kelm.Game.Screens.Cards;

/// <summary>A bubble of explanation that a tap closes.</summary>
public sealed class CloudInfo : Component, IClickTarget
{
    private readonly Group canvasGroup = new();
    /// <summary>
    /// True only while the fade-out runs; OnShow and CloseCloud do nothing until it ends, so a
    /// bubble cannot reopen and then be hidden by the old fade.
    /// </summary>
    private bool isLock;

    public CloudInfo(string textKey) => this.Named("Cloud").Sized(760, 220).With(canvasGroup).Hidden()
        .Add(Kit.Card().Stretched().Tappable(), Kit.Label(Theme.CardBody).Translated(textKey).Stretched(32, 16, 32, 26));

    /// <summary>Another bubble, which gives way to this one.</summary>
    public CloudInfo? AdditionalInfo { get; set; }

    public void OnShow()
    {
        if (isLock)
            return;
        if (Node.ActiveSelf)
        {
            CloseCloud();
            return;
        }

        AdditionalInfo?.CloseCloud();
        Node.SetActive(true);
        canvasGroup.Alpha = 0;
        canvasGroup.FadeTo(1, 0.3f);
    }

    public void CloseCloud()
    {
        if (isLock || !Node.ActiveSelf)
            return;
        isLock = true;
        // Stops a fade-in that may still be running, which would otherwise pull Alpha the other
        // way.
        canvasGroup.KillTweens();
        canvasGroup.FadeTo(0, 0.2f).OnComplete(() =>
        {
            Node.SetActive(false);
            isLock = false;
        });
    }

    public void OnPointerClick(Pointer pointer) => CloseCloud();
}
