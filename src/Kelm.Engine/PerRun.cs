namespace Kelm.Engine;

/// <summary>
/// Static state that lasts for one run of the game. Every mutable static lives in one of these, which is what lets a
/// process quit the game and launch it again.
/// </summary>
public sealed class PerRun<T>(Func<T>? create = null)
{
    private int run = -1;
    private T value = default!;

    public T Value
    {
        get
        {
            if (run != RunCounter.Current)
                Value = create is null ? default! : create();
            return value;
        }
        set
        {
            this.value = value;
            run = RunCounter.Current;
        }
    }
}

internal static class RunCounter
{
    public static int Current { get; private set; }

    public static void Advance() => Current++;
}
