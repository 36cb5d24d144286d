namespace Kelm.Game.Ui.Look;

public static partial class Kit
{
    /// <summary>Children side by side, gathered in its middle.</summary>
    public static RowLayout Row(float spacing = Theme.Gap) => new RowLayout { Spacing = spacing }.Named("Row");

    /// <summary>Children under one another, gathered in its middle.</summary>
    public static ColumnLayout Column(float spacing = Theme.Gap) => new ColumnLayout { Spacing = spacing }.Named("Column");

    /// <summary>Equal cells from its top down.</summary>
    public static GridLayout Grid(int columns, float cellWidth, float cellHeight, float spacing = Theme.Gap) =>
        new GridLayout { Columns = columns, CellSize = new(cellWidth, cellHeight), Spacing = new(spacing), Align = Anchor.Top }
            .Named("Grid");

    /// <summary>An icon and an amount, centred together.</summary>
    public static RowLayout IconWithText(Picture icon, Label text, float spacing = 8) =>
        Row(spacing).Add(icon, text.FitWidth());

    /// <summary>Scrolls a row sideways, and a column or a grid up and down. The content grows with its children.</summary>
    public static ScrollView Scroll(LayoutGroup content)
    {
        content.Named("Content");
        if (content is not RowLayout)
            return new ScrollView(Axis.Y, content.Across(Anchor.Top, 0).FitHeight()).Named("Scroll");

        content.Node.AnchorMin = Anchor.BottomLeft;
        content.Node.AnchorMax = Anchor.TopLeft;
        return new ScrollView(Axis.X, content.Pivoted(Anchor.Left).Sized(0, 0).FitWidth()).Named("Scroll");
    }

    /// <summary>Adds a thin bar along the right edge of a list that scrolls up and down.</summary>
    public static ScrollView WithBar(this ScrollView view)
    {
        var thumb = Piece("thumb", "Thumb").Tinted(Theme.Lilac.WithAlpha(0.6f)).Sized(10, 0).At(4, 0);
        view.Bar = new ScrollBar { Handle = thumb.Node }.Add(TapArea(), thumb);
        view.Bar.Node.AnchorMin = Anchor.BottomRight;
        view.Bar.Node.AnchorMax = Anchor.TopRight;
        return view.Add(view.Bar.Pivoted(Anchor.Right).Sized(24, -Theme.Gap));
    }
}
