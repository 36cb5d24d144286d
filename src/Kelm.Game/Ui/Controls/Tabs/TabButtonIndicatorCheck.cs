/*
 * Runs the life of a check. Starting it stores the listener, lets the subclass subscribe through
 * Watch and reports the first state; after that, watched signals evaluate again and pass the
 * result on. Delete undoes the subscriptions made through Watch.
 */
using Kelm.Game.Core.Player;

namespace Kelm.Game.Ui.Controls.Tabs;

/// <summary>What the checks share: the player, the listener, and subscriptions that end together.</summary>
public abstract class TabButtonIndicatorCheck : ITabButtonIndicatorCheck
{
    private Action<bool>? onCheck;
    private Action? unsubscribe;

    protected KelmPlayer Player { get; private set; } = null!;

    [Inject]
    public void Init(KelmPlayer player) => Player = player;

    public void StartCheck(Action<bool> onCheck)
    {
        this.onCheck = onCheck;
        // Comes before the report because subclasses may fill fields here that Evaluate reads, as
        // the card and shop checks do.
        WatchSources();
        Report();
    }

    public void Delete()
    {
        unsubscribe?.Invoke();
        unsubscribe = null;
    }

    public void CheckIndicator(Action<bool> callback) => callback(Evaluate());

    protected abstract void WatchSources();

    protected abstract bool Evaluate();

    protected void Watch(Signal source) => Watch(source, Report);

    protected void Watch<THandler>(SignalBase<THandler> source, THandler handler)
        where THandler : Delegate
    {
        source.Add(handler);
        // Captures the same delegate that was added, which removal needs.
        unsubscribe += () => source.Remove(handler);
    }

    protected void Report() => onCheck?.Invoke(Evaluate());
}
