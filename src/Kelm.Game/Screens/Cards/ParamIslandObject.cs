/*
 * Lays out one line with icon, description, value and, if asked for at construction, a second
 * value in green. The choice is fixed in the constructor, and SetData and SetIcon only fill it in.
 */
namespace Kelm.Game.Screens.Cards;

/// <summary>One figure of a card or an island, with what the next level makes of it.</summary>
public sealed class ParamIslandObject : Component
{
    private static readonly TextStyle Figure = Theme.CardTitle with { Size = 36, Wrap = false };

    private readonly Picture icon = Kit.Icon(size: 64).CenteredAt(Anchor.Left, 52, 4);
    private readonly Label descriptionText = Kit.Label(Theme.CardBody).Named("Name").AlignedLeft();
    private readonly Label valueText = Kit.Label(Figure).Named("Value").AlignedRight();
    /// <summary>
    /// Null when the line was built without a next value.
    /// </summary>
    private readonly Label? nextValueText;

    public ParamIslandObject(float width, bool hasNextValue)
    {
        // With a next value the columns take 230 and 250, so the description stops 230 + 250 + 28
        // = 508 short of the right edge. Without one the value gets 130 in a line narrower than
        // CardInfo.Width and 300 otherwise.
        var (valueWidth, nextWidth) = hasNextValue ? (230, 250) : (width < CardInfo.Width ? 130 : 300, 0);
        this.Named("Param").Sized(width, 92).Add(
            Kit.Card().Stretched(),
            icon,
            descriptionText.Stretched(96, 6, valueWidth + nextWidth + 28, 14),
            valueText.Sized(valueWidth, 56).At(Anchor.Right, -nextWidth - 24, 4));
        if (!hasNextValue)
            return;
        nextValueText = Kit.Label(Figure with { Color = Theme.DeepGreen }).Named("NextValue").AlignedRight();
        this.Add(nextValueText.Sized(nextWidth - 12, 56).At(Anchor.Right, -24, 4));
    }

    public void SetData(string value, string description, string nextValue)
    {
        valueText.Text = value;
        descriptionText.Text = description;
        // An empty text leaves the label untouched, and a line without the label ignores the text.
        if (nextValue.Length > 0)
            nextValueText?.Text = nextValue;
    }

    public void SetIcon(string? sprite) => icon.Art = sprite;
}
