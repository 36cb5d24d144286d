/*
 * Adds evenly spaced marks and a star to the sweeping gauge. SetIndicators makes an icon and a
 * line for each mark through CreateIndicator, which also records them in the list that
 * GetCurrentIndicator searches by height. SweepBar calls OnFull when a fill animation ends full,
 * and that sends the star up.
 */
namespace Kelm.Game.Ui.Controls.Progress;

/// <summary>A gauge with marks along its side, and a star that jumps out whenever it is full.</summary>
public sealed class ProgressVertical : SweepBar
{
    private const float StarJump = 150;
    private const float IconOffset = 145;
    private const float LineHeight = 15;

    private readonly Picture star = Kit.Icon("icons/star").Named("Star").CenteredAt(Anchor.Top).Hidden();
    private readonly List<Node> indicators = [];

    public ProgressVertical()
        : base("controls/gauge-gold") => this.Add(star);

    public Color ColorLineIndicator { get; init; } = Theme.Ink;

    public void SetIndicators(int count, bool isRight, Art iconIndicator, Predicate<int> showCondition)
    {
        indicators.Clear();
        for (var i = 0; i < count; i++)
        {
            // Marks divide the height evenly and the last sits at the top: three on a gauge 600
            // high stand at 200, 400 and 600.
            var height = Node.Size.Y / count * (i + 1);
            CreateIndicator(new(isRight ? IconOffset : -IconOffset, height), $"ind_{i}", Node, iconIndicator, showCondition(i));
            var line = CreateIndicator(new(0, height), $"ind_line_{i}", Node, "kit/thumb", isShow: true);
            line.Sized(Node.Size.X, LineHeight).Tinted(ColorLineIndicator).Fit = ArtFit.Stretch;
        }
    }

    public Picture CreateIndicator(Vector2 pos, string nameInd, Node parent, Art iconIndicator, bool isShow)
    {
        var image = Kit.Icon().Named(nameInd).CenteredAt(Anchor.Bottom, pos.X, pos.Y);
        image.Art = iconIndicator;
        image.Node.SetActive(isShow);
        indicators.Add(image.Node);
        return parent.Spawn(image);
    }

    /// <summary>
    /// Needs at least one recorded indicator, because the first is the answer when none is in reach
    /// of the fill level.
    /// </summary>
    public Node GetCurrentIndicator()
    {
        var level = Node.Size.Y * Fill;
        var reach = Node.Size.Y / indicators.Count / 2;
        return indicators.Find(indicator => MathF.Abs(indicator.AnchoredPosition.Y - level) < reach) ?? indicators[0];
    }

    protected override void OnFull()
    {
        // A visible star is still jumping; starting again would take its raised position for its
        // rest.
        if (star.Node.ActiveSelf)
            return;

        var rest = star.Node.AnchoredPosition;
        star.Node.SetActive(true);
        star.SlideToY(rest.Y + StarJump, 0.3f, Ease.OutQuad).OnComplete(() => star.Hidden().Node.AnchoredPosition = rest);
    }
}
