namespace Kelm.Game.Ui.Controls.Selectors;

/// <summary>An item of a radio list. The colour of its ground shows whether it is chosen or locked.</summary>
public class SelectorElement(Graphic? back = null) : Component, IClickTarget
{
    public readonly Signal<SelectorElement> onSelect = new();
    public readonly Signal<SelectorElement> onLockSelect = new();

    private readonly Color backNormColor = back?.Color ?? Color.White;

    public Color SelectColor { get; init; } = Theme.Green;

    /// <summary>One colour for each reason to be locked.</summary>
    public Color[] LockColors { get; init; } = [];

    public int CountLockColors => LockColors.Length;

    public bool IsSelect { get; private set; }

    public bool IsLock { get; private set; }

    public object? OtherData { get; set; }

    public virtual void OnPointerClick(Pointer pointer) => (IsLock ? onLockSelect : onSelect).Raise(this);

    public virtual void SetSelect(bool select)
    {
        IsSelect = select;
        back?.Color = select ? SelectColor : backNormColor;
    }

    public virtual void SetLock(bool isLock, int indexColor)
    {
        IsLock = isLock;
        back?.Color = isLock ? LockColors[indexColor] : backNormColor;
    }

    public void LockSelect() => onLockSelect.Raise(this);
}
