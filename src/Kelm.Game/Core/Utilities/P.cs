using Kelm.Game.Core.Numbers;
using Kelm.Game.Data.Locale;

namespace Kelm.Game.Core.Utilities;

/// <summary>The weighted draw, time texts, rounding and tap detection that the whole game shares.</summary>
public sealed partial class P
{
    private static readonly PerRun<P> instance = new(() => new P());

    public static P Get => instance.Value;

    /// <summary>An index drawn in proportion to its weight; -1 for an empty list.</summary>
    public int GetRandomIndexFromProbabilityArray(IReadOnlyList<float> probabilities)
    {
        var sum = 0f;
        foreach (var weight in probabilities)
            sum += weight;

        var rest = sum * KelmRandom.Value;
        var firstPositive = -1;
        for (var i = 0; i < probabilities.Count; i++)
        {
            rest -= probabilities[i];
            if (rest < 0)
                return i;
            if (firstPositive < 0 && probabilities[i] > 0)
                firstPositive = i;
        }

        return probabilities.Count == 0 ? -1 : Math.Max(firstPositive, 0);
    }

    /// <summary>Seconds as a clock: 01:05, or 01:02:05 with hours.</summary>
    public string FormatTimePoint(long time, bool isFull = false)
    {
        var (hours, minutes, seconds) = Split(time);
        return hours > 0 || isFull ? $"{hours:00}:{minutes:00}:{seconds:00}" : $"{minutes:00}:{seconds:00}";
    }

    /// <summary>Seconds in their two largest units: 2m 5s.</summary>
    public string FormatTime(long time) => Split(time) switch
    {
        (0, 0, var seconds) => LocaleData.Instance.Format("UNIT_SECONDS", seconds),
        (0, var minutes, 0) => LocaleData.Instance.Format("UNIT_MINUTES", minutes),
        (0, var minutes, var seconds) => LocaleData.Instance.Format("UNIT_MINUTES_SECONDS", minutes, seconds),
        (var hours, 0, _) => LocaleData.Instance.Format("UNIT_HOURS", hours),
        var (hours, minutes, _) => LocaleData.Instance.Format("UNIT_HOURS_MINUTES", hours, minutes),
    };

    public double Round(double value, int digits)
    {
        var scale = Math.Pow(10, digits);
        return Math.Truncate(scale * value + Math.CopySign(0.5, value)) / scale;
    }

    /// <summary>Rounds halves away from zero; negative decimals round to tens, hundreds and so on.</summary>
    public double ROUND(double value, int decimals)
    {
        Log.Info(FormattableString.Invariant($"value round = {value}"));
        if (decimals >= 0)
            return Math.Round(value, decimals, MidpointRounding.AwayFromZero);

        var unit = Math.Pow(10, -decimals);
        return Math.Round(value / unit, MidpointRounding.AwayFromZero) * unit;
    }

    public bool IsEditorGameView() => false;

    private static (long Hours, long Minutes, long Seconds) Split(long time) =>
        time <= 0 ? default : (time / 3600, time / 60 % 60, time % 60);
}
