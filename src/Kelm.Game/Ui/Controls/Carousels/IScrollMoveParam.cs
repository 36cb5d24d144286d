namespace Kelm.Game.Ui.Controls.Carousels;

/// <summary>The owner of a carousel.</summary>
public interface IScrollMoveParam
{
    /// <summary>1 while the near element is centred, and 0 once it is its own length away.</summary>
    void ProgressToCenter(float progress);

    void OnChangeElement(ScrollElement element);

    /// <param name="first">True once, at start-up.</param>
    void OnEndScroll(bool first);

    /// <summary>The element to centre at start-up.</summary>
    ScrollElement? SetDefaultElement(List<ScrollElement> elements);
}
