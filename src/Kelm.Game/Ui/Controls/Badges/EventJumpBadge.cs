/*
 * Fits the shared event badge to the jumping game, pairing JumpEventEntity with the ChibiEvent
 * location that a tap opens when TryShowPreviewAgain returns false.
 */
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Events.Jump;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Ui.Controls.Badges;

/// <summary>The badge of the jumping game.</summary>
public sealed class EventJumpBadge()
    : LocationEventBadge<JumpEventEntity>("Jump", "badges/jump", CurrencyType.Silver, LocationType.ChibiEvent)
{
    public override ScreenIdentificator OpenScreen() => ScreenIdentificator.MainChibiEvent;

    public override bool OnShowHint() => Entity.IsCanBuy;
}
