using Kelm.Engine.Animation;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Economy.Boosters;
using Kelm.Game.Events;
using Kelm.Game.Ui.Controls.Counters;

namespace Kelm.Game.Ui.Controls.Badges;

/// <summary>A timed event's badge, with a mark when there is something to do and, on request, its currency.</summary>
public abstract class EventBadge : BaseBadge
{
    private const string OpenInfo = "Open";
    private const string CloseInfo = "CloseInfo";
    private const float CloseSeconds = 0.2f;

    private readonly Picture hint = Kit.Dot(36).Named("Hint").CenteredAt(Anchor.TopRight, -22, -16).Hidden();
    private readonly ClipMachine currencyInfo;
    private bool isCurrencyShown;

    protected EventBadge(string name, string iconArt, CurrencyType currency)
        : base(name, iconArt)
    {
        // It takes the timer's place for a moment: beside the badge are the island's own gauges.
        Counter = new CurrencyCounter(currency).Sized(210, Theme.PillHeight).Scaled(0.72f);
        var panel = Kit.Box("CurrencyInfo").CenteredAt(Anchor.Bottom, 2, 20).Add(Counter).Hidden();
        panel.With(currencyInfo = new ClipMachine(
            new Clip(OpenInfo, 0.25f).First().Scale(panel, "OutBack 0.3 1"),
            new Clip(CloseInfo, CloseSeconds).Scale(panel, "InQuad 1 0")));
        mainViewBtn.Add(hint, panel);
    }

    protected CurrencyCounter Counter { get; }

    public abstract bool OnShowHint();

    public override void SetEvents(IBadgeEvents badgeEvents)
    {
        base.SetEvents(badgeEvents);
        if (badgeEvents is IBadgeGameEvent gameEvent)
            Listen(gameEvent.onShowCurrency, ShowCurrency);
        if (badgeEvents is BaseEventEntity { NameFlyIcon.Length: > 0 } timed)
            Counter.Icon.Named(timed.NameFlyIcon);
    }

    public override void StartWork()
    {
        base.StartWork();
        isCurrencyShown = false;
        currencyInfo.Node.SetActive(false);
        timer.Node.SetActive(true);
    }

    public override void TimeTick(long leftTime)
    {
        base.TimeTick(leftTime);
        hint.Node.SetActive(OnShowHint());
    }

    // The timer and the counter share one place, so only one of them is ever drawn there.
    public void ShowCurrency(bool isShow)
    {
        isCurrencyShown = isShow;
        if (isShow)
        {
            timer.Node.SetActive(false);
            if (currencyInfo.Node.ActiveSelf)
                currencyInfo.Fire(OpenInfo);
            currencyInfo.Node.SetActive(true);
            return;
        }

        if (currencyInfo.IsRunning)
            currencyInfo.Fire(CloseInfo);
        Tween.Call(this, CloseSeconds, () =>
        {
            if (isCurrencyShown)
                return;
            currencyInfo.Node.SetActive(false);
            timer.Node.SetActive(true);
        });
    }
}
