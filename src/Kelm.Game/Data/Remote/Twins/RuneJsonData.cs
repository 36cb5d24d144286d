/*
 * Carries a rune's values with no UseConfig mark on any member, and implements IRuneData directly
 * without a twin base class.
 */
using Kelm.Game.Data.Boosts;

namespace Kelm.Game.Data.Remote.Twins;

/// <summary>The remote twin of <see cref="RuneData"/>.</summary>
public sealed class RuneJsonData : IRuneData
{
    public int Id { get; set; }

    public string NameEntity { get; set; } = "";

    public string LocalizedKeyName { get; set; } = "";

    public float Factor { get; set; }

    public int TimeWork { get; set; }

    public BigInteger Price { get; set; }

    public bool IsDisableAccept { get; set; }
}
