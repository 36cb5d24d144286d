using Kelm.Game.Data.Islands;
using Kelm.Game.Events.Shared;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Events.Battle;

/// <summary>The invitation to the duels.</summary>
[Screen(ScreenIdentificator.BattleEventStart)]
public sealed class BattleEventStartScreen()
    : EventStartScreen<BattleEventEntity>("EVENT_NAME_BATTLE", "EVENT_ABOUT_BATTLE", "events/battle/poster")
{
    public override LocationType GetEventLocation() => LocationType.BattleEvent;
}
