using Kelm.Engine.Particles;

namespace Kelm.Game.Ui.Hud;

/// <summary>Warm edges and rising streaks over the world while production is sped up.</summary>
public sealed class SpeedUpEffect : Component
{
    private readonly Picture glow = new Picture("hud/speed-glow").Named("Glow").Stretched();

    public SpeedUpEffect() => this.Stretched().Hidden().Add(
        glow,
        Streaks().CenteredAt(Anchor.Left, 70, -200),
        Streaks().CenteredAt(Anchor.Right, -70, -200));

    protected override void OnUpdate() => glow.Alpha = 0.75f + (0.25f * (float)Math.Sin(Stage.Time * 4));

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
