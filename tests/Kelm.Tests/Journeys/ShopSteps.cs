/*
 * Gives the journeys shared shop steps as extensions of Pilot, along with short ways to the
 * player's crystals, dark energy and shop data. The steps wait for screens by name and allow time
 * for them to move, so a test can call one after another without pauses of its own.
 */
using Kelm.Game.Core.Currencies;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Economy.Shops;
using Kelm.Tools.Piloting;
using static Kelm.Tests.Journeys.IslandSteps;

namespace Kelm.Tests.Journeys;

/// <summary>What a player does in the shop, by pointer.</summary>
public static class ShopSteps
{
    /// <summary>
    /// The setter empties the balance before adding, so it ends at the given value whatever was
    /// there before.
    /// </summary>
    public static int Crystals
    {
        get => (int)Player.GetValue(CurrencyType.Crystal);
        set
        {
            CurrencyController.Get.ClearValue(CurrencyType.Crystal);
            Player.Add(value, CurrencyType.Crystal);
        }
    }

    public static int DarkEnergy => (int)Player.GetValue(CurrencyType.DarkEnergy);

    public static ShopEntity Shop => Player.GetOneEntity<ShopEntity>();

    public static void OpenShop(this Pilot game)
    {
        game.TapWhenReady("TabShop");
        game.Wait(0.6);
    }

    /// <summary>Turns the wheel until the goods are in the middle of the shop's list, and taps them.</summary>
    public static void TapInShop(this Pilot game, string name)
    {
        // Goods within 2.5 units of the list's centre count as reached. The distance is measured
        // again after each turn, and its sign picks the direction, so overshooting corrects
        // itself; 60 turns bound the search.
        const float Middle = 2.5f;
        var list = Pilot.Find("Shop/Scroll");
        for (var turns = 0; turns < 60; turns++)
        {
            var above = Pilot.Find(name).WorldCenter.Y - list.WorldCenter.Y;
            if (MathF.Abs(above) < Middle)
                break;
            game.Wheel("16,1000", MathF.Sign(above));
            game.Wait(0.1);
        }

        game.Wait(0.4);
        game.TapWhenReady(name);
    }

    public static void WatchAdToTheEnd(this Pilot game)
    {
        game.Until("AdPanel");
        game.Wait(3.5);
        game.Tap("AdClose");
        game.Wait(0.1);
    }

    public static void TakeChestRewards(this Pilot game)
    {
        game.Until("ChestScreen");
        // Rewards take an unknown number of taps, so it taps whenever Continue is ready, up to 20
        // rounds, and the final wait fails the test if the screen is still there.
        for (var taps = 0; taps < 20 && !game.TryUntil(() => !game.IsShown("ChestScreen"), 1.5); taps++)
        {
            if (game.CanTap("ChestScreen/Continue"))
                game.Tap("ChestScreen/Continue");
        }

        game.UntilGone("ChestScreen", 1);
    }
}
