/*
 * Shows a highlight by fading one icon at a time, and lets a running fade finish before it reacts
 * to a newer wish. SetHighlight records the wish in IsHighlight, picks the icon through ChooseIcon
 * and starts FadeIcon, whose completion compares the wish with what was just shown and fades back
 * if they differ.
 */
namespace Kelm.Game.World.Objects;

/// <summary>A tap target that can fade in one of two icons: "selected" or "replace". Both start hidden.</summary>
public class SelectLocationObjectHighlight : SelectObject
{
    private const float FadeSeconds = 0.1f;

    private Art? selectedSpriteNorm;
    private Color selectedColorNorm;
    private ArtGraphic? useIcon;
    private Node? useGO;
    private Tween? tweenImage;
    private bool isHovered;

    /// <summary>A sprite in the world or a picture on a canvas.</summary>
    public ArtGraphic? SelectedIcon { get; set; }

    /// <inheritdoc cref="SelectedIcon"/>
    public ArtGraphic? ReplaceIconImage { get; set; }

    /// <summary>The selected icon's art while hovered; without it, the icon takes <see cref="SelectColorHover"/>.</summary>
    public Art? SelectSpriteHover { get; set; }

    public Color SelectColorHover { get; set; } = Color.White;

    /// <summary>The wanted state, which a running fade takes up when it ends.</summary>
    public bool IsHighlight { get; private set; }

    public ArtGraphic? SelectIcon() => SelectedIcon;

    public ArtGraphic? ReplaceIcon() => ReplaceIconImage;

    public virtual ArtGraphic? ReplaceImageConfig() => ReplaceIconImage;

    public virtual Node? ReplaceIconGOConfig() => ReplaceIconImage?.Node;

    public void SetHighlight(bool isHighlight, bool isHoverSelect = false, bool isUseReplace = false)
    {
        IsHighlight = isHighlight;
        // A call during a fade leaves just IsHighlight behind; its hover and replace arguments are
        // dropped.
        if (tweenImage is { IsActive: true })
            return;
        if (!isHighlight)
        {
            FadeIcon(isOn: false);
            return;
        }

        var isShown = useGO is { ActiveSelf: true };
        var (lastIcon, lastObject) = (useIcon, useGO);
        if (isShown && isHoverSelect == isHovered)
            return;
        var isHoverChanged = isHoverSelect != isHovered;
        isHovered = isHoverSelect;
        ChooseIcon(isUseReplace);
        // The former icon goes off at once, so that two icons are not seen together.
        if (lastObject != useGO)
            lastObject?.SetActive(false);
        // A shown icon that merely changed its hover look was already updated by ChooseIcon, so it
        // is not faded in again.
        if (isHoverChanged && (!isShown || lastIcon == useIcon))
            return;
        useIcon?.Alpha = 0;
        FadeIcon(isOn: true);
    }

    /// <summary>
    /// Takes the fade to its end, so that the icon is not left half transparent.
    /// </summary>
    public void DestroyTween() => tweenImage?.Kill(complete: true);

    /// <summary>
    /// Remembers the normal look that ChooseIcon restores after a hover, so SelectedIcon must be
    /// set before this runs.
    /// </summary>
    protected override void OnCreate()
    {
        (selectedSpriteNorm, selectedColorNorm) = (SelectedIcon?.Art, SelectedIcon?.Color ?? Color.White);
        (useIcon, useGO) = (SelectedIcon, SelectedIcon?.Node);
    }

    private void ChooseIcon(bool isUseReplace)
    {
        // The replace icon has no hover look of its own.
        if (isUseReplace)
        {
            (useIcon, useGO) = (ReplaceImageConfig(), ReplaceIconGOConfig());
            return;
        }

        (useIcon, useGO) = (SelectedIcon, SelectedIcon?.Node);
        if (SelectSpriteHover is not null)
            useIcon?.Art = isHovered ? SelectSpriteHover : selectedSpriteNorm;
        else
            useIcon?.Color = isHovered ? SelectColorHover : selectedColorNorm;
    }

    private void FadeIcon(bool isOn)
    {
        // The node goes on before fading in, but off after fading out; otherwise the fade would
        // not be seen.
        if (isOn)
            useGO?.SetActive(true);
        else if (useGO is not { ActiveSelf: true })
            return;

        tweenImage = useIcon?.FadeTo(isOn ? 1 : 0, FadeSeconds, Ease.OutQuad).OnComplete(() =>
        {
            // Cleared before the follow-up fade, which stores its own tween here.
            tweenImage = null;
            useGO?.SetActive(isOn);
            // A highlight withdrawn 0.05 s into its fade in still completes the 0.1 s, then fades
            // out from here.
            if (IsHighlight != isOn)
                FadeIcon(IsHighlight);
        });
    }
}
