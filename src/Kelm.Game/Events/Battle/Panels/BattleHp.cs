namespace Kelm.Game.Events.Battle.Panels;

/// <summary>An energy bar. What a blow takes off it lingers for a moment in red.</summary>
public sealed class BattleHp : Component
{
    public const float Height = 44;

    private const float Rim = 6;
    private const float FillHeight = Height - (2 * Rim);
    private const float MinWidth = 0;
    private const float DropSeconds = 0.3f;
    private const float LingerSeconds = 0.7f;

    private readonly Picture fillMainRect;
    private readonly Picture fillSecondRect;
    private readonly float maxWidth;
    private Tween? dropping;
    private float lastDelta = 1;

    public BattleHp(float width, Hue hue)
    {
        maxWidth = width - (2 * Rim);
        fillSecondRect = Fill(Hue.Red).Named("Trail").Hidden();
        fillMainRect = Fill(hue).Named("Fill");
        this.Sized(width, Height).Add(new Picture("kit/bar").Stretched(), fillSecondRect, fillMainRect);
    }

    public void SetDelta(float delta, bool isFast)
    {
        dropping?.Kill();
        fillSecondRect.Node.SetActive(!isFast);
        if (isFast)
        {
            fillMainRect.Node.SizeDelta = SizeAt(delta);
        }
        else
        {
            fillSecondRect.Node.SizeDelta = SizeAt(lastDelta);
            dropping = new Sequence(this)
                .Then(fillMainRect.ResizeTo(SizeAt(delta), DropSeconds))
                .Insert(LingerSeconds, fillSecondRect.ResizeTo(SizeAt(delta), DropSeconds))
                .OnComplete(() => fillSecondRect.Node.SetActive(false));
        }

        lastDelta = delta;
    }

    public void InitLastDelta(float delta)
    {
        if (delta > 0)
            fillSecondRect.Node.SizeDelta = SizeAt(lastDelta = delta);
    }

    private Picture Fill(Hue hue) => new Picture(Kit.ArtOf("fill", hue)).Sized(maxWidth, FillHeight).At(Anchor.Left, x: Rim);

    private Vector2 SizeAt(float delta) => new(float.Lerp(MinWidth, maxWidth, delta), FillHeight);
}
