/*
 * Keeps a running UTC time in milliseconds that two coroutines write: one adds each frame's
 * length, the other overwrites the sum with the server's answer. OnStart begins both, while
 * Refresh, which also runs when the app resumes, repeats only the request. Until the first answer
 * arrives the value counts up from zero, so it is a real time only after onCompleteGetTime.
 */
using System.Text.Json;

namespace Kelm.Game.Core.Clocks;

/// <summary>A time source that asks a server, and counts frames between its answers.</summary>
public sealed class TimeHelper(IRemoteFunction server, string endPoint, string secretValue) : Component, ITimeWorker
{
    private readonly string callStringParam = JsonSerializer.Serialize(new CallParam(secretValue, TypeQuery.GetTime));
    private long remoteUtcTime;

    public enum TypeQuery
    {
        GetTime = 0,
    }

    public Signal onConnectionError { get; } = new();

    public Signal onCompleteGetTime { get; } = new();

    public Signal onTryGetTime { get; } = new();

    public string EndPoint => endPoint;

    public long GetCurrentUTCTimeMills() => remoteUtcTime;

    public void Refresh() => Run(UpdateTimeFromRemote(), error =>
    {
        Log.Error("The server's time could not be read", error);
        onConnectionError.Raise();
    });

    protected override void OnStart()
    {
        Run(CountFrames());
        Refresh();
    }

    protected override void OnAppResume() => Refresh();

    private IEnumerable<Wait> CountFrames()
    {
        while (true)
        {
            yield return Wait.Frame;
            remoteUtcTime += Stage.DeltaMilliseconds;
        }
    }

    private IEnumerable<Wait> UpdateTimeFromRemote()
    {
        if (!server.IsReachable)
        {
            onConnectionError.Raise();
            yield break;
        }

        onTryGetTime.Raise();
        var answer = server.Call(endPoint, callStringParam);
        yield return Wait.Until(() => answer.IsCompleted);
        // A failed call throws when Result is read, and an answer that is not a long throws here.
        // Either way the assignment is skipped and the counted time runs on.
        remoteUtcTime = answer.Result as long? ?? throw new InvalidDataException("The answer is not a time.");
        onCompleteGetTime.Raise();
    }

    public sealed record CallParam(string Secret, TypeQuery TypeQuery);
}
