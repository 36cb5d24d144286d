using Kelm.Game.Data.Checks;
namespace Kelm.Game.Data.Islands;

/// <summary>How a cave grows back: the factor is the share of its capacity that one step adds.</summary>
public readonly record struct ResourceRestoreValue(
    [property: Means(Meaning.Time)] float ResourceRestoreTime,
    [property: Means(Meaning.Factor)] float ResourceRestoreFactor);
