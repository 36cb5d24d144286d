using Kelm.Engine.Animation;
using Kelm.Engine.Drawing;

namespace Kelm.Engine.Particles;

/// <summary>
/// Particles about its node, measured in pixels of art. Each one is a function of the time since it began to play, so
/// nothing is stored and nothing is computed unless it is drawn. It plays whenever it is enabled.
/// </summary>
public sealed class Emitter(Art art) : Graphic
{
    private static readonly Keys steady = new("1");
    private static readonly Keys fadingOut = new("0 0.08:1 0.6:1 0");

    /// <summary>Raised when its last particle has gone.</summary>
    public readonly Signal onComplete = new();

    private uint seed;
    private double streamEnd;

    public Art Art { get; set; } = art;

    /// <summary>How many particles it starts with.</summary>
    public int Burst { get; init; }

    /// <summary>How many follow each second.</summary>
    public float Rate { get; init; }

    public Between Life { get; init; } = 1;

    public Between Speed { get; init; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public Between Direction { get; init; } = new(0, 360);

    /// <summary>The size of the rectangle in which they are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>The pull downwards; below zero they rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly they lose speed: in all, one flies its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>The width of a particle.</summary>
    public Between Size { get; init; } = 32;

    /// <summary>Degrees a second. Particles that spin also start at any angle.</summary>
    public Between Spin { get; init; }

    /// <summary>Turns over this many times a second, like a scrap of paper.</summary>
    public float Flutter { get; init; }

    /// <summary>The scale over a particle's life, which runs from 0 to 1.</summary>
    public Keys Growth { get; init; } = steady;

    /// <summary>The alpha over a particle's life.</summary>
    public Keys Opacity { get; init; } = fadingOut;

    /// <summary>Each particle takes one.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds since it began to play. Set it ahead to show the effect already grown.</summary>
    public double Time { get; set; }

    public void Play()
    {
        seed = (uint)Stage.Random.Next();
        streamEnd = Rate > 0 ? float.PositiveInfinity : 0;
        (Time, IsPlaying) = (0, true);
    }

    /// <summary>No more are born; those alive finish their lives.</summary>
    public void Stop() => streamEnd = Math.Clamp(Time, 0, streamEnd);

    protected internal override void Paint(Painter painter)
    {
        var now = Time;
        if (!IsPlaying || now < 0)
            return;
        for (var i = 0; i < Burst && now < Life.Max; i++)
            PaintOne(painter, ~i, (float)now);
        for (var i = (int)(Math.Max(0, now - Life.Max) * Rate); i < Math.Min(now, streamEnd) * Rate; i++)
            PaintOne(painter, i, (float)(now - (i / (double)Rate)));
    }

    protected override void OnEnable() => Play();

    protected override void OnAnimate()
    {
        if (!IsPlaying)
            return;
        Time += Stage.DeltaTime;
        if (Time < streamEnd + Life.Max)
            return;
        IsPlaying = false;
        onComplete.Raise();
    }

    private static float Draw(ref uint state)
    {
        state += 0x9E3779B9;
        var bits = (state ^ (state >> 16)) * 0x21F0AAAD;
        bits = (bits ^ (bits >> 15)) * 0x735A2D97;
        return (bits >> 8) / (float)(1 << 24);
    }

    private void PaintOne(Painter painter, int number, float age)
    {
        var luck = seed + ((uint)number * 0x85EBCA6B);
        var along = age / Life.At(Draw(ref luck));
        if (along >= 1)
            return;

        // A burst shares the directions out among its particles, so that even a few look like a burst.
        var share = number < 0 ? (~number + Draw(ref luck)) / Burst : Draw(ref luck);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction.At(share)));
        var flown = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        var fallen = Drag > 0 ? (age - flown) / Drag : age * age / 2;
        var place = (Area * new Vector2(Draw(ref luck) - 0.5f, Draw(ref luck) - 0.5f))
            + (new Vector2(cos, sin) * Speed.At(Draw(ref luck)) * flown) - new Vector2(0, Gravity * fallen);

        var scale = new Vector2(Size.At(Draw(ref luck)) / Art.Size.X * Growth.At(along));
        if (Flutter > 0)
            scale.Y *= MathF.Cos(MathF.Tau * (Draw(ref luck) + (Flutter * age)));
        var turn = Spin == default ? 0 : (360 * Draw(ref luck)) + (Spin.At(Draw(ref luck)) * age);
        var matrix = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(turn));
        matrix.Translation = place;

        var color = Colors[(int)(Draw(ref luck) * Colors.Length)];
        painter.Draw(Art, matrix * Matrix3x2.CreateScale(painter.UnitsPerPixel), color.WithAlpha(color.A * Opacity.At(along)));
    }
}

/// <summary>The bounds of a value that each particle draws for itself.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float At(float share) => float.Lerp(Min, Max, share);
}
