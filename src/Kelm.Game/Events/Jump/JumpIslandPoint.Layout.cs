/*
 * Assembles an island's nodes and offers a factory for each of its kinds: start, prize island and
 * small step. The visible parts hang under body, the node that the landing and take-off tweens
 * move, so rock, prize and adept dip together. The private constructor makes the common parts,
 * with glow, prize and caption hidden until needed, and Holding adds a kind's own decoration.
 */
using Kelm.Engine.Animation;

namespace Kelm.Game.Events.Jump;

public sealed partial class JumpIslandPoint
{
    /// <summary>
    /// Above the orders used inside an island, which end at 7; the landing dust uses one more than
    /// this.
    /// </summary>
    public const int AdeptOrder = 10;

    private readonly Node body = new("Body");
    private readonly Node chibiParent = new("Stand");
    private readonly Node prize = new Node("Prize").Hidden();
    private readonly Node lightObj;
    private readonly Sprite rockIcon;
    private readonly Sprite itemIcon = new() { SortingOrder = 5, Size = new(1.6f), Fit = ArtFit.KeepAspect };
    /// <summary>
    /// Kept outside prize, so HideRewardIcon leaves the chest standing and its art can be swapped
    /// for the open one.
    /// </summary>
    private readonly Sprite chestIcon = new() { SortingOrder = 5, Size = new(2.1f), Fit = ArtFit.KeepAspect };
    private readonly Label prizeName = Kit.Label(Theme.Body).Named("PrizeName");
    private readonly Node prizeNameCanvas;

    private JumpIslandPoint(string rock, float standX)
    {
        rockIcon = new Sprite(rock);
        lightObj = Halo(2.8f, 1).At(standX, 0.6f).Hidden().Node;
        prize.At(0.7f, 1.15f).Add(Halo(3.2f, 4), itemIcon, Effects.Sparkle(200, 200, 3).Sorted(SortingLayer.Default, 6));
        prizeNameCanvas = Canvas.World(new(300, 84), order: 7).Named("PrizeCaption").At(0.7f, -0.1f)
            .Add(prizeName.Stretched()).Hidden().Node;
        this.With(IslandFly).Add(body.Add(
            rockIcon, lightObj, prize, chestIcon.At(0.7f, 0.95f), prizeNameCanvas, chibiParent.At(standX, 0)));
    }

    public static JumpIslandPoint Start() => new JumpIslandPoint("events/jump/start", 0.6f)
        .Holding(new Rig("events/jump/windmill", loop: "idle") { SortingOrder = 2 }.At(-1.05f, 0.25f));

    public static JumpIslandPoint Main() => new("events/jump/isle", -0.85f);

    /// <summary>
    /// Dim fades only the rock, so the outline still marks a step that has not been reached.
    /// </summary>
    public static JumpIslandPoint Second() =>
        new JumpIslandPoint("events/jump/step", 0).Holding(new Sprite("events/jump/step-outline") { SortingOrder = -1 });

    private static Sprite Halo(float size, int order) =>
        new("effects/glow") { SortingOrder = order, Size = new(size), Color = Theme.Gold.WithAlpha(0.7f) };

    private JumpIslandPoint Holding(IHasNode decoration)
    {
        body.Add(decoration);
        return this;
    }
}
