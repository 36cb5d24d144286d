namespace Kelm.Game.Data.Checks;

/// <summary>What a number of a definition stands for, which sets the range that it has to keep.</summary>
public enum Meaning
{
    /// <summary>Something the player is given or holds: never below 0.</summary>
    Amount,

    /// <summary>What the player pays: never below 0, so that buying never pays.</summary>
    Price,

    /// <summary>A multiplier: above 0 and at most <see cref="MeansAttribute.MaxFactor"/>.</summary>
    Factor,

    /// <summary>The share of a price that is let off: from 0 to below 1, so that nothing becomes free.</summary>
    Discount,

    /// <summary>Seconds of a wait, a walk or a span of play: above 0 and at most <see cref="MeansAttribute.MaxSeconds"/>.</summary>
    Time,
}
