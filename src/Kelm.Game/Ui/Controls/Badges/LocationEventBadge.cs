using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Events;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Ui.Controls.Badges;

/// <summary>The badge of an event with a place of its own. A tap leads there, at first by way of its start screen.</summary>
public abstract class LocationEventBadge<T>(string name, string iconArt, CurrencyType currency, LocationType location)
    : EventBadge(name, iconArt, currency)
    where T : BaseEventEntity
{
    protected T Entity { get; private set; } = null!;

    public override void InitBadge() => SetEvents(Entity = player.GetOneEntity<T>());

    public override ScreenIdentificator PreOpenScreen() => ScreenIdentificator.none;

    public override IScreenParam? ScreenParamForScreen() => Entity as IScreenParam;

    public override void CustomOpenScreen()
    {
        if (!Entity.TryShowPreviewAgain())
            locationManager.OpenLocationFromClose(location);
    }
}
