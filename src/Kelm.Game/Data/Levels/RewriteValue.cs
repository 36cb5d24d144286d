namespace Kelm.Game.Data.Levels;

/// <summary>A fixed value or price for one level.</summary>
public sealed record RewriteValue(int Level, BigInteger Value);
