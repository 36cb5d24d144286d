/*
 * Answers each time query straight from the host's clock, so nothing has to be fetched: Refresh
 * does nothing, and Start only raises onCompleteGetTime.
 */
namespace Kelm.Game.Core.Clocks;

/// <summary>The machine's own clock as the time source.</summary>
public sealed class LocalTimeHelper : ITimeWorker
{
    public Signal onConnectionError { get; } = new();

    public Signal onCompleteGetTime { get; } = new();

    public Signal onTryGetTime { get; } = new();

    public void Start() => onCompleteGetTime.Raise();

    public long GetCurrentUTCTimeMills() => Stage.Host.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    public void Refresh()
    {
    }
}
