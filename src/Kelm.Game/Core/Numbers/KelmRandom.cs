namespace Kelm.Game.Core.Numbers;

/// <summary>The random source of the models, apart from the views' so that an effect never changes a draw.</summary>
public static class KelmRandom
{
    // Stretches a draw so that the upper bound of a float range comes up about once in 46.
    private const float TopBias = 1.022f;

    private static readonly PerRun<Random> rnd = new(() => new Random(Stage.Host.Seed));

    /// <summary>The generator itself; a test may put in a scripted one.</summary>
    public static Random Source
    {
        get => rnd.Value;
        internal set => rnd.Value = value;
    }

    public static float Value => (float)Source.NextDouble();

    /// <summary>From min up to, but not including, max.</summary>
    public static int Range(int min, int max)
    {
        RequireOrdered(min, max);
        return Math.Min((int)(Value * (max - min) + min), max - 1);
    }

    /// <summary>From min up to and including max.</summary>
    public static float Range(float min, float max)
    {
        RequireOrdered(min, max);
        return (max - min) * MathF.Min(Value * TopBias, 1) + min;
    }

    private static void RequireOrdered(double min, double max)
    {
        if (max <= min)
            throw new ArgumentException("Max is smaller than min");
    }
}
