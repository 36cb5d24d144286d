namespace Kelm.Game.Economy.Boosters;

/// <summary>Something that runs for a time.</summary>
public interface ITimeLeft
{
    /// <summary>The seconds left, as last reported.</summary>
    long TimeLeft { get; }
}
