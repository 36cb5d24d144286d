namespace Kelm.Game.Economy.Offline;

/// <summary>Seconds of an absence during which income was multiplied.</summary>
public sealed class TimeFactorPair(int time, float factor)
{
    public int Time { get; } = time;

    public float Factor { get; set; } = factor;
}
