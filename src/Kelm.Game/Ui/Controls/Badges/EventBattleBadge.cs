using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Events.Battle;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Ui.Controls.Badges;

/// <summary>The badge of the battle.</summary>
public sealed class EventBattleBadge()
    : LocationEventBadge<BattleEventEntity>("Battle", "badges/battle", CurrencyType.Thunder, LocationType.BattleEvent)
{
    public override ScreenIdentificator OpenScreen() => ScreenIdentificator.BattleEvent;

    public override bool OnShowHint() => !Entity.IsBattleProcess || Entity.IsDraw || Entity.IsLose;
}
