/*
 * Imitates the life of an advertisement with three flags: Init and Load set IsLoaded from
 * HasStock, Show opens a showing, and Close ends it as completed or failed. Each showing needs a
 * Close, since IsReady stays false until then.
 */
namespace Kelm.Game.Data.Services.Ads;

/// <summary>Stands in for an advertisement service. A placeholder panel, or a test, says how each showing ends.</summary>
public sealed class LocalAdService : IAdService
{
    /// <summary>A showing has begun.</summary>
    public readonly Signal onShow = new();

    public Signal<AdImpression> onImpression { get; } = new();

    public Signal onCompleted { get; } = new();

    public Signal<string> onFailedToShow { get; } = new();

    public Signal onLoaded { get; } = new();

    public Signal<string> onFailedToLoad { get; } = new();

    /// <summary>Whether loading finds an advertisement.</summary>
    public bool HasStock { get; set; } = true;

    public bool IsLoaded { get; set; }

    public bool IsShowing { get; private set; }

    public bool IsReady => IsLoaded && HasStock && !IsShowing;

    public void Init(Action onInitialised) => Stage.Post(() =>
    {
        // Set before the callback, so that whoever it notifies can already see IsReady as true.
        IsLoaded = HasStock;
        onInitialised();
    });

    public void Load() => Stage.Post(() =>
    {
        IsLoaded = HasStock;
        if (IsLoaded)
            onLoaded.Raise();
        else
            onFailedToLoad.Raise("There is no advertisement to show");
    });

    public void Show()
    {
        if (!IsReady)
        {
            Stage.Post(() => onFailedToShow.Raise("No advertisement is loaded"));
            return;
        }

        // Set before the signals, so that a listener that calls Close straight away finds a
        // showing to end.
        IsShowing = true;
        onImpression.Raise(new("placeholder", "rewarded", 0));
        onShow.Raise();
    }

    public void Close(bool isWatched)
    {
        if (!IsShowing)
            return;

        // Cleared before the report, so that a listener can start the next showing from inside it.
        IsShowing = false;
        if (isWatched)
            onCompleted.Raise();
        else
            onFailedToShow.Raise("The advertisement was closed early");
    }
}
