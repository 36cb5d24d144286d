/*
 * Keeps the values of running speed boosters and turns their sum into one factor, which Adept
 * reads for its load. Starting or completing a booster recomputes it through SetSpeed, which also
 * tells the listeners.
 */
using System.Globalization;
using Kelm.Game.Data.Boosts;

namespace Kelm.Game.Economy.Boosters;

/// <summary>Speeds the adepts up by the sum of the running speed boosters' values.</summary>
public sealed class SpeedWorker : IProductionBoosterWorker
{
    public readonly Signal<float> onSpeedUp = new();

    private readonly List<float> running = [];

    public float CurrentFactorSpeed { get; private set; } = 1;

    public void StartWork(float value, ProductionBoosterEntity booster)
    {
        running.Add(value);
        SetSpeed();
    }

    public TypeBooster GetTypeWorker() => TypeBooster.SpeedUp;

    public void CompleteWork(float value)
    {
        // Takes out one matching entry, so of two boosters worth 2 one stays.
        running.Remove(value);
        SetSpeed();
    }

    public bool IsActive() => CurrentFactorSpeed > 1;

    public string GetDescription(string formatStr, ProductionBoosterEntity booster) =>
        string.Format(CultureInfo.InvariantCulture, formatStr, booster.Value, booster.WorkTime / 60);

    public void SetSpeed()
    {
        // Values of 2 and 3 give 5, not 6; an empty list sums to 0 and is raised to 1, the normal
        // speed.
        CurrentFactorSpeed = Math.Max(1, running.Sum());
        onSpeedUp.Raise(CurrentFactorSpeed);
    }

    public void RemoveSpeed()
    {
        running.Clear();
        SetSpeed();
    }

    public void TryRestoreSpeed()
    {
        if (IsActive())
            SetSpeed();
    }
}
