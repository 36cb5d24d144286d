/*
 * Keeps the elements of a scroll view, follows which one is nearest the middle, and snaps to it
 * when a gesture ends. Settle starts it all a frame after start-up: it takes the default element,
 * measures the list and makes the first snap, so the owner and the elements should be in place by
 * then. After that OnScroll updates NearElement and the progress, and OnScrollEnd snaps and tells
 * the owner. An element added later keeps its offset until CreateOffsets runs again.
 */
namespace Kelm.Game.Ui.Controls.Carousels;

/// <summary>Makes a list into a carousel that always comes to rest with one element in its middle.</summary>
public sealed partial class ScrollMover(ScrollView scroll) : Component
{
    private const float TapSeconds = 0.2f;

    /// <summary>A snap has begun after a gesture.</summary>
    public readonly Signal onScrollComplete = new();

    private readonly List<ScrollElement> elements = [];
    private IScrollMoveParam? scrollMoveParam;
    /// <summary>
    /// Carries a change of element from OnScroll or a tap to the end of OnScrollEnd, where the
    /// owner is told and the flag is cleared.
    /// </summary>
    private bool isChangeElement;
    private bool isContentFullContained;
    /// <summary>
    /// While it plays, OnScroll leaves NearElement alone; otherwise elements passing the middle
    /// would replace the one being scrolled to.
    /// </summary>
    private Tween? snap;

    public float FirstScroll { get; init; } = 0.2f;

    /// <summary>The margin that must be left on each side for the content to count as fitting.</summary>
    public float OffsetViewportFullContained { get; init; } = 50;

    public IHasNode? LeftArrow { get; init; }

    public IHasNode? RightArrow { get; init; }

    public bool IsSelectByTapOnElement { get; init; } = true;

    public ScrollView Scroll => scroll;

    /// <summary>The element that is centred, or about to be.</summary>
    public ScrollElement? NearElement { get; private set; }

    /// <summary>
    /// Set by movement and cleared a frame after a snap completes. OnScrollEnd uses it to tell a
    /// drag from a tap.
    /// </summary>
    public bool IsScroll { get; private set; }

    public int ElementsCount => elements.Count;

    public void SetMoveParam(IScrollMoveParam owner) => scrollMoveParam = owner;

    public T AddElement<T>(Func<T> template)
        where T : ScrollElement => AddElementWithoutInstantiate(scroll.Content.Spawn(template()));

    public T AddElementWithoutInstantiate<T>(T element)
        where T : ScrollElement
    {
        element.IndexInPosition = elements.Count;
        elements.Add(element);
        return element;
    }

    /// <summary>
    /// Only the list is emptied: the nodes stay in the content and NearElement keeps its value.
    /// </summary>
    public void ClearElements() => elements.Clear();

    public int GetIndexElement(ScrollElement? element) => element is null ? -1 : elements.IndexOf(element);

    public ScrollElement? GetElementByIndex(int index) => elements.ElementAtOrDefault(index);

    public void ToNext(bool moveToStart, float timeMove)
    {
        var index = GetIndexElement(NearElement);
        // From the last of five elements, moveToStart wraps to index 0; without it index 5 finds
        // nothing and the call has no effect. An index of 0 or more also means the list is not
        // empty, so the remainder is defined.
        if (index < 0 || GetElementByIndex(moveToStart ? (index + 1) % elements.Count : index + 1) is not { } next)
            return;

        NearElement = next;
        ScrollToNearElement(timeMove);
        scrollMoveParam?.OnChangeElement(next);
    }

    public void OnScrollEnd()
    {
        if (NearElement is null)
            return;

        if (IsScroll)
        {
            // The time grows with the distance left, at two seconds for the whole range: a tenth
            // of it takes 0.2 seconds.
            ScrollToNearElement(2 * MathF.Abs(CalculateMoveParam(NearElement.OffsetNormal) - scroll.Position));
            onScrollComplete.Raise();
        }
        else if (IsSelectByTapOnElement && ElementFor(Touches.Primary.WorldPosition) is { } tapped)
        {
            scrollMoveParam?.ProgressToCenter(0);
            NearElement = tapped;
            ScrollToNearElement(TapSeconds);
            onScrollComplete.Raise();
            // Set even when the tapped element was already the near one, so a tap is reported as a
            // choice.
            isChangeElement = true;
        }

        scrollMoveParam?.OnEndScroll(false);
        if (!isChangeElement)
            return;
        isChangeElement = false;
        scrollMoveParam?.OnChangeElement(NearElement);
    }

    public void ScrollToNearElement(float time)
    {
        // With nothing to scroll, the owner still hears that the element is centred.
        if (isContentFullContained || NearElement is null)
        {
            scrollMoveParam?.ProgressToCenter(1);
            return;
        }

        snap = scroll.ScrollTo(CalculateMoveParam(NearElement.OffsetNormal), time).OnComplete(() =>
        {
            scrollMoveParam?.ProgressToCenter(1);
            // The last step of the snap may itself raise a scroll event that sets the flag, so it
            // is cleared one frame later.
            After(Wait.Frame, () => IsScroll = false);
        });
    }

    public void SetCurrentPosition()
    {
        if (NearElement is not null)
            scrollMoveParam?.OnChangeElement(NearElement);
        scrollMoveParam?.ProgressToCenter(1);
    }

    /// <summary>Follows the content as it moves, in whichever direction the list runs.</summary>
    public void OnScroll(Vector2 position)
    {
        if (NearElement is null || isContentFullContained)
            return;

        IsScroll = true;
        if (snap is not { IsPlaying: true } && FindNearElement() is { } near && near != NearElement)
            (NearElement, isChangeElement) = (near, true);

        // An element 200 long and 50 off centre gives 0.75. The lower limit of 1 keeps an element
        // without length from dividing by zero, and from 0.96 up the owner is given a full 1.
        var progress = 1 - MathF.Min(DistanceTo(NearElement) / MathF.Max(LengthOf(NearElement.Node), 1), 1);
        scrollMoveParam?.ProgressToCenter(progress >= 0.96f ? 1 : progress);
        // An arrow shows only while more than half a viewport remains on its side.
        var half = LengthOf(scroll.Viewport) / 2;
        LeftArrow?.Node.SetActive(Travelled > half);
        RightArrow?.Node.SetActive(scroll.Range - Travelled > half);
    }

    protected override void OnCreate()
    {
        Listen(scroll.onScrolled, OnScroll);
        Listen(scroll.onGestureEnded, OnScrollEnd);
    }

    protected override void OnStart() => Run(Settle());

    private IEnumerable<Wait> Settle()
    {
        yield return Wait.Frame;
        NearElement = scrollMoveParam is null ? elements.FirstOrDefault() : scrollMoveParam.SetDefaultElement(elements);
        SetCurrentPosition();
        Arrange();
        scrollMoveParam?.OnEndScroll(true);
        ScrollToNearElement(FirstScroll);
        // Twice the snap's time lets it finish; after that the flag stays up only if the list is
        // being dragged.
        yield return Wait.Seconds(FirstScroll * 2);
        IsScroll = scroll.IsDragged;
    }

    private ScrollElement? ElementFor(Vector2 point)
    {
        var hit = elements.Find(element => element.Node.WorldRect.Contains(point));
        if (hit is not null || isContentFullContained)
            return hit;

        // A tap beside the elements picks the neighbour on that side of the middle: -1 for left, 1
        // for right. Past either end there is no element and the result is null.
        var side = Math.Sign(scroll.Viewport.ToLocal(point).X - scroll.Viewport.Rect.Center.X);
        return side == 0 ? null : GetElementByIndex(GetIndexElement(NearElement) + side);
    }
}
