namespace Kelm.Game.Events;

/// <summary>A timed event whose currency counter the head-up display shows on request.</summary>
public interface IBadgeGameEvent
{
    Signal<bool> onShowCurrency { get; }
}
