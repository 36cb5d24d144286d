namespace Kelm.Game.Core.Clocks;

/// <summary>A source of the UTC time.</summary>
public interface ITimeWorker
{
    Signal onConnectionError { get; }

    Signal onCompleteGetTime { get; }

    Signal onTryGetTime { get; }

    long GetCurrentUTCTimeMills();

    void Refresh();
}
