/*
 * Collects values in the order they come and works out each statistic afresh when it is read.
 */
using System.Diagnostics;

namespace Kelm.Tools.Benchmarks;

/// <summary>Measured values, with room set aside so that taking one allocates nothing.</summary>
internal sealed class Samples
{
    private readonly List<double> values = new(8192);

    public double Median => Percentile(50);

    /// <summary>
    /// Needs at least two values: 10, 10 and 100 give 20 / 2 = 10.
    /// </summary>
    public double MeanWithoutWorst => (values.Sum() - Worst) / (values.Count - 1);

    public double Worst => values.Max();

    public static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    public void Add(double value) => values.Add(value);

    public void AddSince(long timestamp) => Add(MillisecondsSince(timestamp));

    /// <summary>
    /// Picks a real sample without interpolating: 99 per cent of 600 values is index 594. The cap
    /// lets 100 per cent pick the last.
    /// </summary>
    public double Percentile(double percent) =>
        values.Order().ElementAt(Math.Min((int)(values.Count * percent / 100), values.Count - 1));
}
