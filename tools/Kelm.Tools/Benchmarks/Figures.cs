namespace Kelm.Tools.Benchmarks;

/// <summary>Prints one "name value" line per figure.</summary>
internal sealed class Figures(TextWriter output)
{
    public void Print(string name, double value) => output.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));
}
