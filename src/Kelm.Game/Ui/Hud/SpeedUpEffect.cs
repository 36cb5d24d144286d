/*
 * Lays a pulsing glow, three edges and two streams of streaks over the game. The edges and
 * emitters are handed to a SpeedUpScreen, while the glow is driven here on each update. It is
 * built hidden, so it has to be switched on from outside.
 */
using Kelm.Engine.Particles;
using Kelm.Game.Ui.Adapt;

namespace Kelm.Game.Ui.Hud;

/// <summary>Warm edges and rising streaks over the world while production is sped up.</summary>
public sealed class SpeedUpEffect : Component
{
    /// <summary>
    /// In pixels for placing the streaks, and divided by PixelsPerUnit for SpeedUpScreen.
    /// </summary>
    private const float Inset = 70;

    private readonly Picture glow = new Picture("hud/speed-glow").Named("Glow").Stretched();

    public SpeedUpEffect()
    {
        var (top, left, right) = (Edge(Anchor.Top), Edge(Anchor.Left), Edge(Anchor.Right));
        var leftStreaks = Streaks().CenteredAt(Anchor.Left, Inset, -200).Node;
        var rightStreaks = Streaks().CenteredAt(Anchor.Right, -Inset, -200).Node;
        this.Stretched().Hidden().Add(glow, top, left, right, leftStreaks, rightStreaks).With(
            new SpeedUpScreen(Inset / Camera.PixelsPerUnit, top, left, right)
            {
                OffsetLeft = [leftStreaks],
                OffsetRight = [rightStreaks],
            });
    }

    /// <summary>
    /// Swings between 0.5 and 1, once in about 1.6 seconds (2π / 4).
    /// </summary>
    protected override void OnUpdate() => glow.Alpha = 0.75f + (0.25f * (float)Math.Sin(Stage.Time * 4));

    private static Node Edge(Vector2 side) => Kit.Box("Edge").CenteredAt(side);

    private static Emitter Streaks() => new("hud/speed-streak")
    {
        Rate = 9,
        Life = (0.4f, 0.7f),
        Area = new(130, 1700),
        Direction = 90,
        Speed = (900, 1400),
        Size = (8, 16),
    };
}
