using Kelm.Game.Data.Checks;

namespace Kelm.Game.Data.Remote;

/// <summary>Fetches the remote values once at loading. Whatever becomes of the fetch, the game goes on.</summary>
public sealed partial class RemoteConfigData(MainGameData data, RemoteConfigSettings settings)
{
    private const int FetchTimeoutMilliseconds = 10_000;

    /// <summary>Raised once, on whichever thread the fetch ends.</summary>
    public readonly Signal onCompleteFetch = new();

    private readonly TaskCompletionSource completion = new();

    // Built on a worker thread and assigned only when whole.
    private volatile RemoteConfigRoot? root;

    public IRemoteConfigService Service { get => field ??= new LocalRemoteConfigService(Stage.Host.DataFolder); set; }

    public Task FetchConfigAsync()
    {
        Log.Info("Fetching config data...");
        if (settings.IsFetchEnable)
        {
            var applied = Start(() =>
                Service.ApplySettingsAsync(Service.Settings with { TimeoutMilliseconds = FetchTimeoutMilliseconds }));
            var fetch = When(applied, _ => applied.IsCompletedSuccessfully ? Start(Fetch) : applied).Unwrap();
            When(fetch, _ => Stage.Post(() => FetchComplete(fetch)));
        }
        else
        {
            CreateService();
            Complete();
        }

        return completion.Task;

        Task Fetch() => Service.FetchAsync(TimeSpan.FromSeconds(settings.FetchTimeDelay));
    }

    public void FetchComplete(Task fetch)
    {
        if (!fetch.IsCompleted)
        {
            Log.Error("Config hasn't finished.");
            Complete();
            return;
        }

        var status = fetch.IsCompletedSuccessfully ? Service.LastFetchStatus : FetchStatus.Failure;
        if (status == FetchStatus.Success)
        {
            Stage.Host.RunInBackground(() => When(Start(Service.ActivateAsync), _ => CreateRoot()));
            return;
        }

        Log.Error($"FetchComplete was unsuccessful\nLastFetchStatus: {status}", fetch.Exception?.InnerException);
        CreateRoot();
    }

    public void CreateRoot()
    {
        try
        {
            // Most players have no remote values at all, which is no error.
            var values = Service.AllValues;
            root = values.Count == 0 ? null : RemoteCheck.Run(data, RemoteConfigRoot.CreateFromDefault(data, values));
        }
        catch (Exception error)
        {
            root = null;
            Log.Error($"Error create root: \"{error.Message}\"");
        }

        Complete();
    }

    public void CreateService() => root ??= RemoteConfigRoot.CreateFromDefault(data);

    /// <summary>A catalogue that reads through a root which the game does not use yet.</summary>
    internal MainGameData Preview(RemoteConfigRoot candidate)
    {
        var preview = new MainGameData(data.Assets);
        preview.RemoteConfig.root = candidate;
        return preview;
    }

    private static Task Start(Func<Task> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception error)
        {
            return Task.FromException(error);
        }
    }

    // Continuing in place, where an await might hop threads, keeps a run with the local service repeatable.
    private static Task<Task> When(Task task, Func<Task, Task> next) =>
        task.ContinueWith(next, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);

    private static void When(Task task, Action<Task> next) =>
        task.ContinueWith(next, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);

    private void Complete()
    {
        onCompleteFetch.Raise();
        completion.TrySetResult();
    }
}
