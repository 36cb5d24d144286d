/*
 * Measures the list and works out how far the content must move to centre each element. Settle
 * calls Arrange once the default element is chosen. Content that fits is centred with scrolling
 * and arrows off; otherwise the padding is set first and the offsets after it, because the padding
 * changes the range that caps them.
 */
namespace Kelm.Game.Ui.Controls.Carousels;

public sealed partial class ScrollMover
{
    private bool IsVertical => scroll.Direction == Axis.Y;

    private LineLayout LayoutGroup => scroll.Content.Get<LineLayout>()!;

    /// <summary>
    /// Distance from the start of the list. A vertical position runs from 1 down to 0, so 0.75 in a
    /// range of 400 is 100 travelled.
    /// </summary>
    private float Travelled => (IsVertical ? 1 - scroll.Position : scroll.Position) * scroll.Range;

    /// <summary>The list's normalised position for an element's offset.</summary>
    public float CalculateMoveParam(float offset)
    {
        // A list with no range has nothing to divide by and stays at its start. In a range of 400,
        // a vertical offset of 100 gives 0.75 and a horizontal one of -100 gives 0.25.
        var share = scroll.Range > 0 ? offset / scroll.Range : 0;
        return IsVertical ? 1 - share : -share;
    }

    public ScrollElement? FindNearElement()
    {
        ScrollElement? nearest = null;
        foreach (var element in elements)
        {
            if (nearest is null || DistanceTo(element) < DistanceTo(nearest))
                nearest = element;
        }

        return nearest;
    }

    /// <summary>Leaves room at both ends, so that the first and the last element can be centred too.</summary>
    public void SetPaddingForContent()
    {
        if (elements.Count == 0)
            return;

        // In a viewport of 600, a first element of 200 gets 300 - 100 = 200 in front of it.
        var half = (int)(LengthOf(scroll.Viewport) / 2);
        var before = half - ((int)LengthOf(elements[0].Node) / 2);
        var after = half - ((int)LengthOf(elements[^1].Node) / 2);
        LayoutGroup.Padding = IsVertical
            ? LayoutGroup.Padding with { Top = before, Bottom = after }
            : LayoutGroup.Padding with { Left = before, Right = after };
    }

    public void CreateOffsets()
    {
        LayoutPass.Rebuild(scroll.Content);
        var distance = 0f;
        for (var i = 0; i < elements.Count; i++)
        {
            // From centre to centre: elements of 200 and 100 with a spacing of 20 lie 170 apart.
            if (i > 0)
                distance += LayoutGroup.Spacing + ((LengthOf(elements[i - 1].Node) + LengthOf(elements[i].Node)) / 2);
            elements[i].OffsetNormal = MathF.Min(distance, scroll.Range) * (IsVertical ? 1 : -1);
        }
    }

    private float LengthOf(Node node) => node.Size.Along(scroll.Direction);

    private float DistanceTo(ScrollElement element) => MathF.Abs(MathF.Abs(element.OffsetNormal) - Travelled);

    private void Arrange()
    {
        LayoutPass.Flush();
        isContentFullContained = LengthOf(scroll.Content) <= LengthOf(scroll.Viewport) - (2 * OffsetViewportFullContained);
        if (!isContentFullContained)
        {
            SetPaddingForContent();
            CreateOffsets();
            return;
        }

        var size = scroll.Content.Size;
        scroll.Enabled = false;
        scroll.Content.At(Anchor.Center).Sized(size.X, size.Y);
        LayoutGroup.Padding = 0;
        LeftArrow?.Node.SetActive(false);
        RightArrow?.Node.SetActive(false);
    }
}
