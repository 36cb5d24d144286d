/*
 * A row that swaps its frame and resizes its plate and caption when selected. A press goes through
 * the siblings so that at most one stays selected. SetSelect sets the state first and then calls
 * UpdateSelectState, which derived rows extend.
 */
namespace Kelm.Game.Screens.IslandWidgets;

/// <summary>A row that widens while it is the selected one among its siblings.</summary>
public class ConditionSelectItem : Component, IPressTarget
{
    private const float Seconds = 0.05f;

    private readonly Node selectState = Kit.Frame(Theme.Gold).Stretched().Hidden().Node;
    private readonly Node normalState = Kit.Frame(Theme.Lilac.WithAlpha(0.3f)).Stretched().Node;
    private (Vector2 Button, float Font)? restingSize;

    public ConditionSelectItem()
    {
        Caption = Kit.Label(Theme.Body).AlignedLeft().Stretched(96, 8, 170, 16);
        Plate = Kit.VioletCard().Sized(700, 104).Tappable().Add(normalState, selectState, Caption).Node;
        this.Sized(760, 104).Add(Plate);
    }

    public bool IsJustSelect { get; init; } = true;

    public bool IsAnimateButton { get; init; } = true;

    public float MaxWidthButton { get; init; } = 760;

    public float MaxSizeFont { get; init; } = 40;

    public bool IsSelect { get; private set; }

    protected Node Plate { get; }

    protected Label Caption { get; }

    public void SetSelect(bool isSelect)
    {
        // Taken only on the first call, before any resize; measuring later could take the widened
        // plate for the resting one.
        restingSize ??= (Plate.SizeDelta, Caption.Style.Size);
        IsSelect = isSelect;
        selectState.SetActive(isSelect);
        normalState.SetActive(!isSelect);
        UpdateSelectState();
    }

    public void OnPointerDown(Pointer pointer)
    {
        // With IsJustSelect off, a press changes nothing here and selection is left to callers of
        // SetSelect.
        if (!IsJustSelect)
            return;

        // Read before the loop, which changes IsSelect on this row too. Pressing the selected row
        // therefore leaves none selected.
        var wasSelected = IsSelect;
        foreach (var sibling in Node.Parent!.Children)
            sibling.Get<ConditionSelectItem>()?.SetSelect(sibling == Node && !wasSelected);
    }

    protected virtual void UpdateSelectState()
    {
        if (!IsAnimateButton || restingSize is not var (button, font))
            return;

        // Only the width changes, by default from 700 to 760, and the height is kept.
        Plate.ResizeTo(IsSelect ? button with { X = MaxWidthButton } : button, Seconds);
        Tween.To(Caption, () => Caption.Style.Size, ResizeFont, IsSelect ? MaxSizeFont : font, Seconds);
    }

    private void ResizeFont(float size) => Caption.Style = Caption.Style with { Size = size };
}
