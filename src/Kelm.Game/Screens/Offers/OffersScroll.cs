/*
 * Pages through the active offer panels, with a row of dots beneath. AddPanel only creates a panel
 * and its dot; UpdateActiveOffers then tells the mover which pages count, and must run again when
 * panels appear or hide. OnUpdate turns the page after a rest, and the mover's callbacks light the
 * dots and end a drag. The scroll's Enabled flag doubles as the sign that there is more than one
 * page.
 */
using Kelm.Game.Ui.Controls.Carousels;

namespace Kelm.Game.Screens.Offers;

/// <summary>The running offers, one at a time. It turns its pages by itself unless it is being dragged.</summary>
public sealed class OffersScroll : Component, IScrollMoveParam
{
    private const float Width = 1080;
    private const float DotsHeight = 60;
    private const float HoldTime = 10;
    private const float TurnSeconds = 0.2f;

    private readonly RowLayout pointsHolder = Kit.Row().Named("Dots").Across(Anchor.Bottom, DotsHeight - 16);
    private readonly ScrollView scrollRect = Kit.Scroll(Kit.Row(24)).Named("OfferList");
    private readonly ScrollMover scrollMover;
    private OfferScrollElement? lit;
    private float t;
    private bool beingDrag;

    public OffersScroll()
    {
        scrollMover = new ScrollMover(scrollRect) { IsSelectByTapOnElement = false };
        scrollMover.SetMoveParam(this);
        this.Add(scrollRect.Across(Anchor.Top, OfferViewDescription.Height).With(scrollMover), pointsHolder);
    }

    /// <summary>
    /// The dot lives in another holder than the panel, so the scroll element attached to the panel
    /// is what ties the two together.
    /// </summary>
    public OfferPart AddPanel(OfferPart panel)
    {
        var dot = pointsHolder.Node.Spawn(Kit.Disc(Theme.Cream, 22));
        return scrollRect.Content.Spawn(panel.With(new OfferScrollElement(dot)));
    }

    public void UpdateActiveOffers()
    {
        scrollMover.ClearElements();
        // Hidden panels stay in the content but are left out of the mover. The dot of the page at
        // position 0 starts lit, the others at rest.
        foreach (var child in scrollRect.Content.Children)
        {
            if (child.ActiveSelf && child.Get<OfferScrollElement>() is { } element)
                scrollMover.AddElementWithoutInstantiate(element).Animate(element.IndexInPosition == 0 ? 1 : 0);
        }

        // A single offer needs neither dots nor scrolling: the height is 828 for one page and 888
        // for more. With none, the whole component hides.
        var isPaged = scrollMover.ElementsCount > 1;
        SetActive(scrollMover.ElementsCount > 0);
        this.Sized(Width, OfferViewDescription.Height + (isPaged ? DotsHeight : 0));
        pointsHolder.Node.SetActive(isPaged);
        scrollRect.Enabled = isPaged;
    }

    public void SetActive(bool isActive) => Node.SetActive(isActive);

    /// <summary>
    /// Resets the timer and blocks automatic turns until OnEndScroll clears the flag.
    /// </summary>
    public void StopCarousel() => (beingDrag, t) = (true, 0);

    public void ProgressToCenter(float progress)
    {
        if (!scrollRect.Enabled || scrollMover.NearElement is not OfferScrollElement near)
            return;
        // Progress is reported for the nearest page alone, so the dot that was lit before has to
        // be put out here when the nearest page changes.
        if (lit != near)
            lit?.Animate(0);
        (lit = near).Animate(progress);
    }

    public void OnChangeElement(ScrollElement element) { }

    public void OnEndScroll(bool first) => beingDrag = false;

    public ScrollElement? SetDefaultElement(List<ScrollElement> elements) => elements.FirstOrDefault();

    protected override void OnUpdate()
    {
        // Repeated on each frame of a drag, so the rest is counted afresh once the scroll has
        // ended.
        if (scrollRect.IsDragged)
            StopCarousel();
        if (beingDrag || !scrollRect.Enabled)
            return;
        if (t >= HoldTime)
        {
            scrollMover.ToNext(moveToStart: true, TurnSeconds);
            // Starting below zero leaves out the turn itself: 0.2 seconds pass before the timer
            // reaches 0, and the new page then rests for the full 10.
            t = -TurnSeconds;
        }

        t += Stage.DeltaTime;
    }
}
