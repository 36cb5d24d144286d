/*
 * Adds up the values of running discount boosters and lowers a price by that share. StartWork and
 * CompleteWork must be paired with the same value, or the sum drifts.
 */
using System.Globalization;
using Kelm.Game.Core.Numbers;
using Kelm.Game.Data.Boosts;

namespace Kelm.Game.Economy.Boosters;

/// <summary>Takes a share off island prices while discount boosters run.</summary>
public sealed class DiscountWorker : IProductionBoosterWorker
{
    /// <summary>
    /// Adding and subtracting floats can leave a tiny remainder; below this it counts as no
    /// discount.
    /// </summary>
    private const float SmallestDiscount = 0.01f;

    public float DiscountValue { get; private set; }

    /// <summary>
    /// A sum of 0.25 turns 200 into 150; a sum above 1 stops at 0.
    /// </summary>
    public BigInteger Apply(BigInteger price) =>
        IsActive() ? BigInteger.Max(0, price - price.FloatMultiply(DiscountValue)) : price;

    public void StartWork(float value, ProductionBoosterEntity booster) => DiscountValue += value;

    public TypeBooster GetTypeWorker() => TypeBooster.Discount;

    public void CompleteWork(float value)
    {
        DiscountValue -= value;
        if (DiscountValue < SmallestDiscount)
            DiscountValue = 0;
    }

    public bool IsActive() => DiscountValue > 0;

    public string GetDescription(string formatStr, ProductionBoosterEntity booster) =>
        string.Format(CultureInfo.InvariantCulture, formatStr, MathF.Round(booster.Value * 100, 2), booster.WorkTime / 60);
}
