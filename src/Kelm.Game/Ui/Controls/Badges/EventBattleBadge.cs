using System.Globalization;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Events.Battle;
using Kelm.Game.Ui.Controls.Counters;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Ui.Controls.Badges;

/// <summary>The badge of the battle.</summary>
public sealed class EventBattleBadge()
    : LocationEventBadge<BattleEventEntity>("Battle", "badges/battle", CurrencyType.Thunder, LocationType.BattleEvent)
{
    public override ScreenIdentificator OpenScreen() => ScreenIdentificator.BattleEvent;

    public override bool OnShowHint() => !Entity.IsBattleProcess || Entity.IsDraw || Entity.IsLose;

    // Thunder is never saved up: it goes straight at the opponent, so the counter tells what the blow took.
    public override void InitBadge()
    {
        base.InitBadge();
        Counter.Node.Get<CurrencyViewComponent>()!.Enabled = false;
        Counter.Pill.Label.Text = string.Create(CultureInfo.InvariantCulture, $"-{Entity.DamagePerHit}");
    }
}
