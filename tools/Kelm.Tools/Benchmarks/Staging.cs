using Kelm.Engine;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Startup;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Ui.Screens;
using Kelm.Tools.Piloting;

namespace Kelm.Tools.Benchmarks;

/// <summary>Takes short cuts to the states that are worth measuring.</summary>
internal static class Staging
{
    /// <summary>No timed event runs on this day.</summary>
    public static readonly DateTimeOffset QuietDay = new(2024, 6, 1, 12, 0, 0, TimeSpan.Zero);

    private static readonly string[] WaysOn =
        ["GotIt", "Offer/Close", "OfflineTake", "NextIslandGo", "OpenBook", "Continue"];

    public static KelmPlayer Player => Pilot.Resolve<KelmPlayer>();

    private static Building Island => Player.SelectBuilding;

    private static bool IsIslandOnTop => Pilot.Resolve<ScreenRoot>().TopShowScreen == ScreenIdentificator.IslandScreen;

    /// <summary>Flies through every island to the last, so that the save is as large as a finished game's.</summary>
    public static void ReachLastIsland(this Pilot game)
    {
        game.WaitForIsland();
        while (Island.LocationObjectId != LocationObjectId.CrownIsland)
        {
            var left = Island;
            game.FillIsland();
            Player.Add(Player.NextBuilding.PriceForBuild, CurrencyType.Gold);
            while (left.CurrentCavesDestroy < left.CountCavesToComplete)
                left.AddDestroyCaves();
            game.TapOnUntil(() => Island != left && Island.IsBuilt && IsIslandOnTop && game.CanTap("Summon"));
        }
    }

    /// <summary>Every worker out and every cell of both boards taken, with an empty storage to work for.</summary>
    public static void FillIsland(this Pilot game)
    {
        game.Wait(1);
        var tokens = Island.AdeptMergeWorker;
        while (tokens.SetFreePositionSlot())
        {
            Player.Add(tokens.PriceBuySlot(), CurrencyType.Gold);
            if (!tokens.BuySlotInCell(isUpdateData: true, isChangeEmptyData: true))
                break;
        }

        while (Island.CaveMergeWorker.SetFreePositionSlot())
            Island.CaveMergeWorker.AddSlotInFreePosition(0);
        while (!Island.IsMaxAdeptCount)
            Island.AddAdept(isFreeAdd: true);
        Island.GetCapacityGold(isAutoCollect: false);
        game.Wait(1);
    }

    public static void WaitForIsland(this Pilot game)
    {
        game.Until(() => Stage.Find<LoadGame>() is null);
        game.TapOnUntil(() => IsIslandOnTop && game.CanTap("Summon"));
    }

    /// <summary>Taps through whatever comes between.</summary>
    public static void TapOnUntil(this Pilot game, Func<bool> condition)
    {
        for (var turns = 0; !game.TryUntil(condition, 0.5); turns++)
        {
            if (turns > 200)
                throw new PilotException($"the bench is stuck at {Pilot.Resolve<ScreenRoot>().TopShowScreen}");
            if (Array.Find([.. WaysOn, $"{Player.CurrentBuilding?.LocationObjectId}/TapArea"], game.CanTap) is { } way)
                game.Tap(way);
        }
    }
}
