using System.Text;
using Kelm.Engine.Drawing;
using Kelm.Engine.Input;
using Kelm.Engine.Text;

namespace Kelm.Engine.Widgets;

/// <summary>
/// One line of text that takes the keyboard when it is clicked, edited as on a desktop: the click places the caret,
/// the arrows, Home and End move it, with Shift they select, and typing or pasting replaces the selection.
/// </summary>
public sealed class TextField : Control, IClickTarget, ITypingTarget
{
    public readonly Signal<string> onChanged = new();
    public readonly Signal<string> onSubmitted = new();

    // Positions count characters as they are drawn, so that a surrogate pair is never split.
    private int caret;
    private int anchor;

    /// <summary>Shows the text, aligned left.</summary>
    public required Label Label { get; init; }

    /// <summary>A child of the label, anchored to its left edge.</summary>
    public required Graphic Caret { get; init; }

    /// <summary>A child of the label, anchored to its left edge, stretched over the selected characters.</summary>
    public Graphic? Selection { get; init; }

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
            caret = Math.Min(caret, Length);
            anchor = Math.Min(anchor, Length);
            onChanged.Raise(value);
        }
    } = "";

    public int CaretIndex => caret;

    public string SelectedText => string.Concat(Runes.Skip(SelectionStart).Take(SelectionEnd - SelectionStart));

    private int SelectionStart => Math.Min(caret, anchor);

    private int SelectionEnd => Math.Max(caret, anchor);

    private int Length => Text.EnumerateRunes().Count();

    private IEnumerable<Rune> Runes => Text.EnumerateRunes();

    public void OnPointerClick(Pointer pointer)
    {
        if (!IsUsable)
            return;
        Touches.Focus = this;
        var local = Label.Node.ToLocal(pointer.WorldPosition);
        anchor = caret = Label.IndexAt(local.X - Label.Node.Rect.Min.X);
    }

    public void OnTyped(string text)
    {
        // Angle brackets would be read as tags by every label that shows the text.
        var typed = text.EnumerateRunes().Where(rune => !Rune.IsControl(rune) && rune.Value is not ('<' or '>'));
        var room = MaxLength - (Length - (SelectionEnd - SelectionStart));
        var kept = typed.Take(Math.Max(room, 0)).ToList();
        Replace(SelectionStart, SelectionEnd, kept);
    }

    public void OnKey(EditKey key)
    {
        var selected = caret != anchor;
        switch (key)
        {
            case EditKey.Backspace:
                Replace(selected ? SelectionStart : Math.Max(caret - 1, 0), SelectionEnd, []);
                break;
            case EditKey.Delete:
                Replace(SelectionStart, selected ? SelectionEnd : Math.Min(caret + 1, Length), []);
                break;
            case EditKey.Left:
                anchor = caret = selected ? SelectionStart : Math.Max(caret - 1, 0);
                break;
            case EditKey.Right:
                anchor = caret = selected ? SelectionEnd : Math.Min(caret + 1, Length);
                break;
            case EditKey.Home:
                anchor = caret = 0;
                break;
            case EditKey.End:
                anchor = caret = Length;
                break;
            case EditKey.SelectLeft:
                caret = Math.Max(caret - 1, 0);
                break;
            case EditKey.SelectRight:
                caret = Math.Min(caret + 1, Length);
                break;
            case EditKey.SelectHome:
                caret = 0;
                break;
            case EditKey.SelectEnd:
                caret = Length;
                break;
            case EditKey.SelectAll:
                (anchor, caret) = (0, Length);
                break;
            case EditKey.Copy when selected:
                Stage.Host.Clipboard.Text = SelectedText;
                break;
            case EditKey.Cut when selected:
                Stage.Host.Clipboard.Text = SelectedText;
                Replace(SelectionStart, SelectionEnd, []);
                break;
            case EditKey.Paste:
                OnTyped(Stage.Host.Clipboard.Text);
                break;
            case EditKey.Enter:
                Touches.Focus = null;
                onSubmitted.Raise(Text);
                break;
            case EditKey.Escape:
                Touches.Focus = null;
                break;
        }
    }

    protected override void OnDisable()
    {
        if (HasFocus)
            Touches.Focus = null;
    }

    protected override void OnLateUpdate()
    {
        var shown = HasFocus;
        Caret.Enabled = shown && Stage.Time % 1 < 0.6;
        if (Caret.Enabled)
            Caret.At(MathF.Min(Label.OffsetOf(caret), Label.Node.Size.X), 0);

        if (Selection is null)
            return;
        Selection.Enabled = shown && caret != anchor;
        if (!Selection.Enabled)
            return;
        var left = Label.OffsetOf(SelectionStart);
        var right = MathF.Min(Label.OffsetOf(SelectionEnd), Label.Node.Size.X);
        Selection.Node.SizeDelta = new(right - left, Selection.Node.SizeDelta.Y);
        Selection.At(left, 0);
    }

    private void Replace(int start, int end, List<Rune> with)
    {
        var runes = Runes.ToList();
        runes.RemoveRange(start, end - start);
        runes.InsertRange(start, with);
        anchor = caret = start + with.Count;
        Text = string.Concat(runes);
    }
}
