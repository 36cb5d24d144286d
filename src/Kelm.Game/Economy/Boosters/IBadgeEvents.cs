namespace Kelm.Game.Economy.Boosters;

/// <summary>Something timed that a badge can show: an offer, a booster or an event.</summary>
public interface IBadgeEvents
{
    Signal<long> onTimeLeft { get; }

    Signal onCompleteBadge { get; }

    Signal onStartWork { get; }

    bool AlreadyWork { get; }
}
