namespace Kelm.Engine.Hosting;

/// <summary>Runs work beside the frame, one piece after another in the order given.</summary>
public sealed class BackgroundQueue
{
    private Task last = Task.CompletedTask;

    public void Add(Action work) => last = last.ContinueWith(_ => Run(work), TaskScheduler.Default);

    public void Finish() => last.Wait();

    private static void Run(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            Stage.Post(() => Log.Error("Background work failed", error));
        }
    }
}
