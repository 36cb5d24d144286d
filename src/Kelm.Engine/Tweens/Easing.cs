/*
 * Turns linear progress into eased progress. Evaluate splits an ease into its family and its form,
 * and In holds one formula for each family, from which the out and in-out forms are mirrored.
 */
namespace Kelm.Engine.Tweens;

public static class Easing
{
    /// <summary>Eased progress for <paramref name="t"/> from 0 to 1.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        // The ends are exact here, as some formulas miss them: InExpo would give about 0.001 at 0.
        if (ease == Ease.Linear || t <= 0 || t >= 1)
            return Math.Clamp(t, 0, 1);

        // The eases come in families of three, and the other two mirror the first.
        var form = ((int)ease - 1) % 3;
        // Stepping back by the form lands on the family's In member. OutQuad at 0.5 becomes 1 -
        // 0.5 * 0.5 = 0.75.
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - (In(family, 2 - (2 * t)) / 2),
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - (t * t)),
        Ease.InBack => t * t * ((2.70158f * t) - 1.70158f),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((1 - t) * MathF.Tau / 0.3f),
        _ => 1 - Bounce(1 - t),
    };

    private static float Bounce(float t)
    {
        // Each piece is a parabola around its middle, and neighbours meet at height 1: at 2, both
        // 0.5² + 0.75 and 0.25² + 0.9375 make 1.
        var (middle, floor) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return MathF.Pow((t * 2.75f) - middle, 2) + floor;
    }
}
