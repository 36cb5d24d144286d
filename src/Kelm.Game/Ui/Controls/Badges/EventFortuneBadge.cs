/*
 * Shows one of three things in the timer's place: the event's time left, the time to the free
 * play, or a caption that the play is free. InitBadge binds both signals, and each event tick then
 * chooses among them, using the last free-play time it heard.
 */
using Kelm.Game.Data.Currencies;
using Kelm.Game.Economy.Thimble;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Ui.Controls.Badges;

/// <summary>The badge of the thimble game. While the game's end is far off, it counts down to the free play instead.</summary>
public sealed class EventFortuneBadge : EventBadge
{
    /// <summary>
    /// This is 99 hours, or 356400 seconds. At exactly that value the event's own time is still
    /// shown, as the comparison is strict.
    /// </summary>
    private const long FarOffSeconds = 99 * TimeSpan.SecondsPerHour;

    private readonly Label freeText = Kit.Label(Theme.Small with { Wrap = false }).Tinted(Theme.Green);
    private FortuneEntity fortuneEntity = null!;
    private long timeToFreePlay;

    public EventFortuneBadge()
        : base("Thimble", "badges/thimble", CurrencyType.Crystal) =>
        timer.Add(freeText.Translated("THIMBLES_BADGE_FREE").Stretched(4, 0, 4, 0).Hidden());

    public override void InitBadge()
    {
        SetEvents(fortuneEntity = player.GetOneEntity<FortuneEntity>());
        Listen(fortuneEntity.onFreePlayTimeout, left => timeToFreePlay = left);
    }

    public override void TimeTick(long leftTime)
    {
        var isFarOff = leftTime > FarOffSeconds;
        var isFree = isFarOff && fortuneEntity.CanUseFreePlay;
        base.TimeTick(isFarOff ? timeToFreePlay : leftTime);
        freeText.Node.SetActive(isFree);
        countText.Node.SetActive(!isFree);
    }

    public override ScreenIdentificator PreOpenScreen() => ScreenIdentificator.NonePreOpen;

    public override ScreenIdentificator OpenScreen() => ScreenIdentificator.Thimble;

    public override bool OnShowHint() => false;
}
