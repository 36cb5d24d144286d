/*
 * Evaluates a cubic Hermite curve: it finds the two keys around a time and blends their values,
 * bending the path by a tangent worked out from the neighbouring slopes. Key times must differ,
 * since slopes divide by their distance.
 */
namespace Kelm.Engine.Tweens;

/// <summary>A smooth curve through keys in rising time order, level at its peaks and flat beyond its ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static readonly Curve Linear = new((0, 0), (1, 1));

    public float Duration => keys[^1].Time;

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time > keys[i].Time)
                continue;
            var span = keys[i].Time - keys[i - 1].Time;
            var t = (time - keys[i - 1].Time) / span;
            var rest = 1 - t;
            return float.Lerp(keys[i - 1].Value, keys[i].Value, t * t * (3 - (2 * t)))
                + (span * t * rest * ((Tangent(i - 1) * rest) - (Tangent(i) * t)));
        }

        return keys[^1].Value;
    }

    private float Tangent(int index)
    {
        var before = Slope(Math.Max(index, 1));
        var after = Slope(Math.Min(index + 1, keys.Length - 1));
        // A change of direction gives a level tangent, so the curve does not overshoot a peak.
        // Otherwise the harmonic mean leans to the gentler slope: 1 and 3 give 1.5.
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float Slope(int end) => (keys[end].Value - keys[end - 1].Value) / (keys[end].Time - keys[end - 1].Time);
}
