namespace Kelm.Game.Data.Remote;

/// <summary>The source of remote values. Fetched values count only once they have been activated.</summary>
public interface IRemoteConfigService
{
    FetchSettings Settings { get; }

    FetchStatus LastFetchStatus { get; }

    /// <summary>The active values, which may be those of an earlier run.</summary>
    IReadOnlyDictionary<string, RemoteValue> AllValues { get; }

    Task ApplySettingsAsync(FetchSettings settings);

    Task FetchAsync(TimeSpan cacheAge);

    /// <summary>Answers whether there were fetched values to activate.</summary>
    Task<bool> ActivateAsync();
}

public readonly record struct FetchSettings(long TimeoutMilliseconds, long MinimumIntervalMilliseconds);

public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}
