using System.Diagnostics;

namespace Kelm.Tools.Benchmarks;

/// <summary>Durations in milliseconds, with room set aside so that taking one allocates nothing.</summary>
internal sealed class Samples
{
    private readonly List<double> values = new(8192);

    public void AddSince(long timestamp) => values.Add(Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds);

    public double Percentile(double percent) =>
        values.Order().ElementAt(Math.Min((int)(values.Count * percent / 100), values.Count - 1));
}
