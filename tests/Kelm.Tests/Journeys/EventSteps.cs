using Kelm.Game.Data;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Events;
using Kelm.Game.Events.Battle;
using Kelm.Game.Events.Castle;
using Kelm.Game.Events.Dig;
using Kelm.Game.Events.Inventor;
using Kelm.Game.Events.Jump;
using Kelm.Tools.Piloting;

namespace Kelm.Tests.Journeys;

/// <summary>Getting into a timed event and back out of it, by pointer, with the clock set inside its window.</summary>
public static class EventSteps
{
    private static readonly (Type Event, string StartScreen)[] Calendar =
    [
        (typeof(JumpEventEntity), "JumpEventStart"),
        (typeof(CastleEventEntity), "CastleEventStart"),
        (typeof(ArtifactEventEntity), "ArtifactEventStart"),
        (typeof(BattleEventEntity), "BattleEventStart"),
        (typeof(InventorTowerEventEntity), "InventorEventStart"),
    ];

    /// <summary>An hour into the first window of the first event; each of the others opens a day after the one before.</summary>
    public static DateTimeOffset FirstDay { get; } = new(2025, 1, 1, 1, 0, 0, TimeSpan.Zero);

    public static T Event<T>()
        where T : BaseEventEntity => IslandSteps.Player.GetOneEntity<T>();

    /// <summary>A new game on its first island, an hour into an event that runs alone, with the start screen open.</summary>
    public static Pilot LaunchInEvent<T>(BigInteger gold = default, int seed = 1)
        where T : BaseEventEntity
    {
        var day = Array.FindIndex(Calendar, entry => entry.Event == typeof(T));
        var game = IslandSteps.LaunchOnIsland(gold, new() { Utc = FirstDay.AddDays(day), Seed = seed });
        foreach (var (type, _) in Calendar.Where(entry => entry.Event != typeof(T)))
            IslandSteps.Player.GetList<BaseEventEntity>().Single(type.IsInstanceOfType).FinishEvent();
        game.OutwaitQuietStart();
        game.Until(Calendar[day].StartScreen, 5);
        game.Wait(0.5);
        return game;
    }

    public static void OutwaitQuietStart(this Pilot game) =>
        game.Away(Pilot.Resolve<MainGameData>().Assets.ServiceData.QuietStartSeconds);

    /// <summary>The name of the start screen that is open, if any.</summary>
    public static string? StartScreen(this Pilot game) =>
        Calendar.Select(entry => entry.StartScreen).FirstOrDefault(game.IsShown);

    public static void PlayEvent(this Pilot game, string eventScreen)
    {
        game.TapWhenReady($"{game.StartScreen()}/Play");
        game.Until(eventScreen);
        game.Wait(1);
    }

    public static void DismissStartScreen(this Pilot game)
    {
        game.TapWhenReady($"{game.StartScreen()}/Close");
        game.Wait(0.3);
    }

    /// <summary>Enters from the island by a badge such as "BadgeJump".</summary>
    public static void EnterByBadge(this Pilot game, string badge, string eventScreen)
    {
        game.TapWhenReady(badge);
        game.Until(() => game.IsShown(eventScreen) || game.StartScreen() is not null);
        game.Wait(1);
        if (game.StartScreen() is not null)
            game.PlayEvent(eventScreen);
    }

    /// <summary>The first visit, by the start screen if it is open and else by the badge, up to past the rules.</summary>
    public static void FirstVisit(this Pilot game, string badge, string eventScreen)
    {
        if (game.StartScreen() is null)
            game.EnterByBadge(badge, eventScreen);
        else
            game.PlayEvent(eventScreen);
        game.TapWhenReady("Rules/GotIt");
        game.UntilGone("Rules");
    }

    /// <summary>Waits for an adept of the open island to bring gold.</summary>
    public static void SeeIslandWorking(this Pilot game)
    {
        var gold = IslandSteps.Player.GetValue(CurrencyType.Gold);
        game.Until(() => IslandSteps.Player.GetValue(CurrencyType.Gold) > gold, 60);
    }

    public static void WatchAd(this Pilot game)
    {
        game.Until("AdPanel");
        game.Wait(3.5);
        game.Tap("AdClose");
        game.Wait(1.5);
    }

    /// <summary>After leaving an event: waits for the island, past the offer that comes with the first return.</summary>
    public static void BackOnIsland(this Pilot game)
    {
        game.Until("IslandScreen");
        game.Wait(0.6);
        game.DismissOffer();
    }

    /// <summary>After leaving an event with a prize: takes its chest on the island, and closes the offer that may follow.</summary>
    public static void TakeChestOnIsland(this Pilot game)
    {
        game.Until("ChestScreen");
        for (var taps = 0; taps < 30 && !game.TryUntil(() => !game.IsShown("ChestScreen"), 1.5); taps++)
        {
            if (game.CanTap("ChestScreen/Continue"))
                game.Tap("ChestScreen/Continue");
        }

        game.UntilGone("ChestScreen", 1);
        game.Until("IslandScreen");
        game.Wait(1);
        game.DismissOffer();
    }
}
