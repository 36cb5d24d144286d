namespace Kelm.Game.Merge.Caves;

/// <summary>The upright form of a cave's gauge: a fill, a red band above it, and a mark at the fill's edge.</summary>
public sealed class ProgressSlot : Component
{
    private const float MinY = -48;
    private const float MaxY = 48;
    private const float StepSeconds = 0.1f;

    private readonly Picture fill = Bar("Fill", Theme.Green);
    private readonly Picture fillRed = Bar("Mined", Theme.Red).Hidden();
    private readonly Picture topFill = new Picture("boards/gauge-mark").Named("Mark").Hidden();
    private bool isLockChangeMainProgress;

    public ProgressSlot() => this.Named("Progress").Add(
        new Picture("boards/gauge").Named("Ground").Tinted(Theme.Ink).Sized(38, 110), fillRed, fill, topFill);

    public float FillDelta => fill.FillAmount;

    /// <summary>The top of the red band. Its foot is the fill's edge, since the fill is drawn over it.</summary>
    public float RedDelta => fillRed.FillAmount;

    public Vector2 GetPositionTop(float deltaProgress) =>
        topFill.Node.AnchoredPosition with { Y = float.Lerp(MinY, MaxY, Math.Clamp(deltaProgress, 0, 1)) };

    public void SetDelta(float deltaProgress)
    {
        // The load that has just been shown leaving is reported once more.
        if (isLockChangeMainProgress)
        {
            isLockChangeMainProgress = false;
            return;
        }

        topFill.Node.SetActive(deltaProgress is > 0.05f and < 0.95f);
        topFill.SlideTo(GetPositionTop(deltaProgress), StepSeconds);
        fill.FillTo(deltaProgress, StepSeconds);
    }

    public void SetDeltaRedProgress(float delta, float size, float startDelta)
    {
        isLockChangeMainProgress |= delta <= 0.01f;
        fill.FillAmount = startDelta - size;
        topFill.Node.AnchoredPosition = GetPositionTop(startDelta - size);
        fillRed.Node.SetActive(true);
        fillRed.FillAmount = delta <= 0.01f ? 0 : startDelta - ((1 - delta) * size);
    }

    private static Picture Bar(string name, Color color) =>
        new Picture("boards/gauge") { Fill = FillMode.FromBottom, Color = color }.Named(name);
}
