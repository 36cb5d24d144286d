/*
 * Supplies the dig's art, currency, location and hint rule to the shared event badge, whose
 * InitBadge must set Entity before OnShowHint reads it.
 */
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Events.Dig;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Ui.Controls.Badges;

/// <summary>The badge of the dig.</summary>
public sealed class EventArtifactBadge()
    : LocationEventBadge<ArtifactEventEntity>("Artifact", "badges/dig", CurrencyType.Shovel, LocationType.Artifact)
{
    public override ScreenIdentificator OpenScreen() => ScreenIdentificator.ArtifactEvent;

    public override bool OnShowHint() => Entity.IsCanBuy;
}
