using Kelm.Game.Core.Player;
using Kelm.Game.Core.Startup;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Merge.Model;
using Kelm.Game.Ui.Screens;
using Kelm.Tools.Piloting;

namespace Kelm.Tests.Journeys;

/// <summary>What a player does on an island, by pointer, for every journey that needs to get going there.</summary>
public static class IslandSteps
{
    /// <summary>A point of the screen over the island's grass.</summary>
    public const string Grass = "540,1000";

    private const double SettleSeconds = 0.3;

    /// <summary>A day on which only the thimble game runs, so that no event's start screen comes between.</summary>
    public static PilotOptions BeforeEvents => new() { Utc = new(2024, 6, 1, 12, 0, 0, TimeSpan.Zero) };

    public static KelmPlayer Player => Pilot.Resolve<KelmPlayer>();

    public static Building Island => Player.SelectBuilding;

    public static AdeptMergeWorker Tokens => Island.AdeptMergeWorker;

    public static CaveMergeWorker Caves => Island.CaveMergeWorker;

    /// <summary>The levels on a board as the player sees them, cell by cell, with 0 for a free cell.</summary>
    public static int[] LevelsOn<T>(MergeWorker<T> board, int cells)
        where T : MergeEntity => [.. Enumerable.Range(0, cells).Select(cell => board.At(cell)?.Value ?? 0)];

    /// <summary>A new game, past the story and the tutorial, with the first island open.</summary>
    public static Pilot LaunchOnIsland(BigInteger gold = default, PilotOptions? options = null)
    {
        options = (options ?? new()) with { SkipsIntro = true };
        var game = Pilot.Launch(options.Utc == new PilotOptions().Utc ? options with { Utc = BeforeEvents.Utc } : options);
        game.OpenIsland();
        Player.Add(gold, CurrencyType.Gold);
        return game;
    }

    /// <summary>After a launch or from the map: opens the current island, and waits until its boards answer.</summary>
    public static void OpenIsland(this Pilot game)
    {
        game.Until(() => Stage.Find<LoadGame>() is null);
        var island = Player.CurrentBuilding!;
        if (!game.TryUntil(() => game.IsShown("IslandScreen"), island.IsBuilt ? 1 : 30))
            game.TapWhenReady($"{island.LocationObjectId}/TapArea");
        game.Until("IslandScreen");
        game.Wait(0.6);
        game.DismissOffer();
    }

    /// <summary>
    /// A running event shows its offer when the map is entered, once the taps that brought the player there are a second
    /// old, and takes no tap at its first glance.
    /// </summary>
    public static void DismissOffer(this Pilot game)
    {
        game.TryUntil(() => !Pilot.Resolve<ScreenRoot>().IsUnaskedComing, 2);
        if (!game.IsShown("Offer"))
            return;

        game.TapWhenReady("Offer/Close", 1);
        game.Wait(SettleSeconds);
    }

    public static void RestartOnIsland(this Pilot game, double secondsAway = 0)
    {
        game.Restart(secondsAway);
        game.OpenIsland();
    }

    /// <summary>Buys a closed box, and gives its cell.</summary>
    public static int BuyToken(this Pilot game)
    {
        Assert.True(Tokens.IsCanBuySlot().Full, "There is no gold or no room for a token.");
        var cell = Tokens.FreePositionSlot;
        game.TapWhenReady("Summon");
        return cell;
    }

    public static void OpenToken(this Pilot game, int cell) => game.Tap(TokenNode(cell));

    public static void ThrowToken(this Pilot game, int cell)
    {
        game.Drag(TokenNode(cell), Grass);
        game.Wait(SettleSeconds);
    }

    /// <summary>Buys, opens and throws a token, and gives its cell.</summary>
    public static int HireAdept(this Pilot game)
    {
        var cell = game.BuyToken();
        game.OpenToken(cell);
        game.ThrowToken(cell);
        return cell;
    }

    public static void DragToken(this Pilot game, int from, int to)
    {
        game.Drag(TokenNode(from), $"Cell_adept_{to}");
        game.Wait(SettleSeconds);
    }

    /// <summary>Merges two open tokens, and taps through the reveal if their new level is a record.</summary>
    public static void MergeTokens(this Pilot game, int from, int to)
    {
        var record = Tokens.MaxLevelAdept;
        game.DragToken(from, to);
        if (Tokens.MaxLevelAdept != record)
            game.PassReveal();
    }

    /// <summary>Taps through the reveal of a new adept level.</summary>
    public static void PassReveal(this Pilot game)
    {
        // Its button does nothing until the show is over.
        var taps = 0;
        do
        {
            game.TapWhenReady("NewMergeObjectLevelView/Continue");
        }
        while (!game.TryUntil(() => !game.IsShown("NewMergeObjectLevelView"), 1) && ++taps < 10);

        game.Wait(SettleSeconds);
    }

    public static void DragCave(this Pilot game, int from, int to)
    {
        game.Drag(CaveNode(from), $"{Island.LocationObjectId}/Cell_{to}");
        game.Wait(SettleSeconds);
    }

    public static string TokenNode(int cell) => $"Move_adept_{cell}";

    public static string CaveNode(int cell) => $"{Island.LocationObjectId}/Move_{cell}";
}
