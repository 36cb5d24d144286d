using Kelm.Game.Data.Currencies;
using Kelm.Game.Events;
using Kelm.Game.Events.Battle;
using Kelm.Game.Events.Castle;
using Kelm.Game.Events.Dig;
using Kelm.Game.Events.Inventor;
using Kelm.Game.Events.Jump;
using Kelm.Tools.Piloting;

namespace Kelm.Tools.Benchmarks;

/// <summary>A timed event: the day of the calendar on which it first opens, and the button that sets it going.</summary>
internal sealed record EventVisit(
    string Name, int Day, Type Entity, string StartScreen, string Screen, string? Action, int Taps = 1)
{
    public static readonly EventVisit[] All =
    [
        new("jump", 1, typeof(JumpEventEntity), "JumpEventStart", "MainChibiEvent", "Spin"),
        new("castle", 2, typeof(CastleEventEntity), "CastleEventStart", "CastleEvent", "StartRun"),
        new("dig", 3, typeof(ArtifactEventEntity), "ArtifactEventStart", "ArtifactEvent", null),
        new("battle", 4, typeof(BattleEventEntity), "BattleEventStart", "BattleEvent/EnemyInfo", "StartDuel"),
        new("tower", 5, typeof(InventorTowerEventEntity), "InventorEventStart", "InventorEvent", "ButtonAddAdept", Taps: 8),
    ];

    public DateTimeOffset Utc => new(2025, 1, Day, 1, 0, 0, TimeSpan.Zero);

    /// <summary>Leaves a new game on its island, with this event alone running and about to invite the player.</summary>
    public void Prepare(Pilot game)
    {
        game.WaitForIsland();
        Staging.Player.Add(1_000_000, CurrencyType.Gold);
        foreach (var other in All.Where(other => other != this))
            Staging.Player.GetList<BaseEventEntity>().Single(other.Entity.IsInstanceOfType).FinishEvent();
    }

    public void Enter(Pilot game)
    {
        game.Until(StartScreen, 5);
        game.Wait(0.5);
        game.Tap($"{StartScreen}/Play");
        game.Until(Screen, 5);
        game.Wait(1);
        game.TapWhenReady("GotIt", 3);
        game.Wait(0.4);
        for (var i = 0; i < Taps && Action is not null; i++)
        {
            if (game.TryUntil(() => game.CanTap(Action), 0.5))
                game.Tap(Action);
        }

        game.Wait(0.5);
    }
}
