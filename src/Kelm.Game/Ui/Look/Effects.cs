using Kelm.Engine.Animation;
using Kelm.Engine.Particles;

namespace Kelm.Game.Ui.Look;

/// <summary>The shared particle effects. Those that play once come switched off; those that go on come switched on.</summary>
public static class Effects
{
    private static readonly Color gold = Color.Hex(0xffe27a);
    private static readonly Color cream = Color.Hex(0xfff6d2);
    private static readonly Color[] party =
        [gold, Color.Hex(0xff7a7a), Color.Hex(0x6cd4ff), Color.Hex(0x9bec52), Color.Hex(0xff9be6)];

    private static readonly Keys opening = new("OutCubic 0.15 1");
    private static readonly Keys dying = new("Linear 1 0.3:1 0");
    private static readonly Keys twinkling = new("0 0.3:1 0");
    private static readonly Keys billowing = new("OutCubic 0.4 0.35:1 InQuad 0.55");

    /// <summary>A flash, a ring and a scatter of stars, about 300 pixels across.</summary>
    public static Effect MergeFlash() => Once(
        "MergeFlash",
        new("effects/flash") { Burst = 1, Life = 0.35f, Size = 280, Spin = 60, Growth = twinkling, Colors = [cream] },
        new("effects/ring") { Burst = 1, Life = 0.45f, Size = 270, Growth = opening, Opacity = dying },
        new("effects/star") { Burst = 6, Life = 0.6f, Speed = (520, 760), Drag = 5, Size = (26, 40), Spin = (-300, 300) },
        new("effects/spark") { Burst = 10, Life = 0.6f, Speed = (300, 850), Drag = 5, Size = (28, 52), Growth = twinkling });

    /// <summary>Puffs that roll outwards along the ground.</summary>
    public static Effect Dust() => Once("Dust", Puffs((-15, 50)), Puffs((130, 195)));

    /// <summary>A cloud in which something appears or vanishes.</summary>
    public static Effect Poof() => Once("Poof", new Emitter("effects/puff")
    {
        Burst = 9,
        Life = (0.45f, 0.7f),
        Speed = (160, 380),
        Drag = 5,
        Gravity = -160,
        Size = (70, 115),
        Spin = (-70, 70),
        Growth = billowing,
    });

    /// <summary>Sparks and chips from a blow; the chips are of stone unless a colour is given.</summary>
    public static Effect Strike(Color? chips = null) => Once(
        "Strike",
        new("effects/spark") { Burst = 1, Life = 0.2f, Size = 80, Spin = 120, Growth = twinkling, Colors = [gold] },
        new("effects/chip")
        {
            Burst = 5,
            Life = (0.35f, 0.5f),
            Direction = (35, 145),
            Speed = (180, 340),
            Gravity = 1300,
            Size = (12, 20),
            Spin = (-500, 500),
            Colors = [chips ?? Color.Hex(0xb7b3d4)],
        });

    /// <summary>A shower of paper, thrown upwards, that fills most of the screen.</summary>
    public static Effect Confetti() => Once("Confetti", new Emitter("effects/confetti")
    {
        Burst = 70,
        Life = (1.8f, 2.8f),
        Direction = (35, 145),
        Speed = (500, 2100),
        Drag = 2.6f,
        Gravity = 1000,
        Size = (20, 32),
        Spin = (-320, 320),
        Flutter = 1.6f,
        Colors = party,
    });

    /// <summary>Twinkles over an area, for as long as it is on.</summary>
    public static Effect Sparkle(float width = 160, float height = 160, float rate = 6) => new Effect(new Emitter("effects/spark")
    {
        Rate = rate,
        Life = (0.6f, 1.1f),
        Area = new(width, height),
        Gravity = -30,
        Size = (22, 48),
        Growth = twinkling,
        Colors = [Color.White, gold],
    }).Named("Sparkle");

    /// <summary>Little puffs at the feet of something in a hurry, for as long as it is on.</summary>
    public static Effect Trail() => new Effect(new Emitter("effects/puff")
    {
        Rate = 12,
        Life = (0.3f, 0.5f),
        Area = new(40, 8),
        Direction = (0, 180),
        Speed = (40, 110),
        Size = (24, 40),
        Spin = (-90, 90),
        Growth = billowing,
    }).Named("Trail");

    /// <summary>Slowly turning rays to stand behind a prize. For a canvas.</summary>
    public static Picture Rays(float size, Color? color = null)
    {
        var rays = new Picture("effects/rays") { Color = color ?? gold }.Named("Rays").Sized(size);
        return rays.With(new ClipMachine(new Clip("Turn", 18).First().Looping().Turn(rays, "Linear 0 -360")));
    }

    private static Effect Once(string name, params Emitter[] emitters) => new Effect(emitters).Named(name).Hidden();

    private static Emitter Puffs(Between direction) => new("effects/puff")
    {
        Burst = 4,
        Life = (0.4f, 0.65f),
        Direction = direction,
        Speed = (180, 420),
        Drag = 5,
        Size = (36, 64),
        Spin = (-90, 90),
        Growth = billowing,
        Colors = [cream],
    };
}
