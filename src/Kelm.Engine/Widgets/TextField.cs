using System.Text;
using Kelm.Engine.Drawing;
using Kelm.Engine.Input;
using Kelm.Engine.Text;

namespace Kelm.Engine.Widgets;

/// <summary>One line of text that takes the keyboard when it is clicked. It is edited at its end.</summary>
public sealed class TextField : Control, IClickTarget, ITypingTarget
{
    public readonly Signal<string> onChanged = new();
    public readonly Signal<string> onSubmitted = new();

    /// <summary>Shows the text, aligned left.</summary>
    public required Label Label { get; init; }

    /// <summary>A child of the label, anchored to its left edge.</summary>
    public required Graphic Caret { get; init; }

    /// <summary>Shown while there is no text.</summary>
    public Label? Placeholder { get; init; }

    /// <summary>How many characters can be typed.</summary>
    public int MaxLength { get; set; } = 16;

    public bool HasFocus => Touches.Focus == this;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            Label.Text = field = value;
            Placeholder?.Enabled = value.Length == 0;
            onChanged.Raise(value);
        }
    } = "";

    public void OnPointerClick(Pointer pointer)
    {
        if (IsUsable)
            Touches.Focus = this;
    }

    public void OnTyped(string text)
    {
        // Angle brackets would be read as tags by every label that shows the text.
        var typed = text.EnumerateRunes().Where(rune => !Rune.IsControl(rune) && rune.Value is not ('<' or '>'));
        Text += string.Concat(typed.Take(MaxLength - Text.EnumerateRunes().Count()));
    }

    public void OnKey(EditKey key)
    {
        if (key == EditKey.Backspace)
        {
            Text = string.Concat(Text.EnumerateRunes().SkipLast(1));
            return;
        }

        Touches.Focus = null;
        if (key == EditKey.Enter)
            onSubmitted.Raise(Text);
    }

    protected override void OnDisable()
    {
        if (HasFocus)
            Touches.Focus = null;
    }

    protected override void OnLateUpdate()
    {
        Caret.Enabled = HasFocus && Stage.Time % 1 < 0.6;
        if (Caret.Enabled)
            Caret.At(MathF.Min(Label.PreferredSize.X, Label.Node.Size.X), 0);
    }
}
