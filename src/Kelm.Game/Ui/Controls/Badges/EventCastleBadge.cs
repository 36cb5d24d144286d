/*
 * Fits the shared event badge to the castle; a tap goes through CustomOpenScreen to the start
 * preview or the location, not by way of OpenScreen.
 */
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Events.Castle;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Ui.Controls.Badges;

/// <summary>The badge of the castle.</summary>
public sealed class EventCastleBadge()
    : LocationEventBadge<CastleEventEntity>("Castle", "badges/castle", CurrencyType.CastleCrown, LocationType.CastleEvent)
{
    public override ScreenIdentificator OpenScreen() => ScreenIdentificator.CastleEvent;

    public override bool OnShowHint() => Entity.IsCanBuy;
}
