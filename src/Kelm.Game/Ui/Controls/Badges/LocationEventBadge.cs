using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Events;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Ui.Controls.Badges;

/// <summary>The badge of an event that is played in a place of its own. A tap leads there, by way of its start screen at first.</summary>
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
