using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Player;
using Kelm.Game.Data.Boosts;
using Kelm.Game.Economy.Boosters;
using Kelm.Game.Economy.Runes;

namespace Kelm.Game.Economy.Offline;

/// <summary>A time away, divided into the spans that boosters and runes covered.</summary>
public sealed class Absence(int seconds)
{
    private readonly List<TimeFactorPair> spans = [];

    /// <summary>The player's last absence, counted as <paramref name="seconds"/> long.</summary>
    public static Absence Of(KelmPlayer player, int seconds)
    {
        var absence = new Absence(seconds);
        foreach (var booster in player.GetList<ProductionBoosterEntity>().Where(each => each.TypeBooster == TypeBooster.SpeedUp))
            absence.AddBooster(WholeSeconds(booster.PassedTime()), booster.Value);
        foreach (var rune in player.GetList<Rune>().OrderBy(each => each.TimeWork))
            absence.AddRune(WholeSeconds(rune.PassedTime()), rune.FactorAdd);
        return absence;
    }

    public void AddBooster(int time, float factor)
    {
        if (time >= 1)
            spans.Add(new TimeFactorPair(Math.Min(time, seconds), factor));
    }

    /// <summary>Adds the rune's factor to the shorter spans; what is left of its time becomes a span of its own.</summary>
    public void AddRune(int time, float factor)
    {
        if (time < 1)
            return;

        time = Math.Min(time, seconds);
        var left = time;
        foreach (var shorter in spans.Where(span => span.Time < time))
        {
            shorter.Factor += factor;
            left -= shorter.Time;
        }

        if (spans.Find(span => span.Time == time) is { } equal)
            equal.Factor += factor;
        else if (left >= 1)
            spans.Add(new TimeFactorPair(left, factor));
    }

    public BigInteger Income(BigInteger perSecond)
    {
        var income = perSecond * (seconds - spans.Sum(span => (long)span.Time));
        foreach (var span in spans)
            income += (perSecond * span.Time).FloatMultiply(span.Factor);
        return income;
    }

    private static int WholeSeconds(double milliseconds) => (int)(milliseconds / 1000);
}
