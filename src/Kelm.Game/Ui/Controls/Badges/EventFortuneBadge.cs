using Kelm.Game.Data.Currencies;
using Kelm.Game.Economy.Thimble;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Ui.Controls.Badges;

/// <summary>The badge of the thimble game.</summary>
public sealed class EventFortuneBadge() : EventBadge("Thimble", "badges/thimble", CurrencyType.Crystal)
{
    public override void InitBadge() => SetEvents(player.GetOneEntity<FortuneEntity>());

    public override ScreenIdentificator PreOpenScreen() => ScreenIdentificator.NonePreOpen;

    public override ScreenIdentificator OpenScreen() => ScreenIdentificator.Thimble;

    public override bool OnShowHint() => false;
}
