/*
 * Exercises runes and production boosters: buying, starting, running out, and how the screens show
 * their effect on income and prices. Crystals or gold are set first to amounts from which the
 * expected balance follows, and boosters are started by tapping through advertisements and price
 * confirmations or directly on the model. Long running times are skipped with Away or ForwardTime
 * rather than waited for. Displayed incomes are compared with the model's own value in the same
 * number format, so the tests do not depend on balancing numbers.
 */
using Kelm.Engine.Widgets;
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Locale;
using Kelm.Game.Economy.Boosters;
using Kelm.Game.Economy.Runes;
using Kelm.Game.Screens.Shops.Tiles;
using Kelm.Tools.Piloting;
using static Kelm.Tests.Journeys.IslandSteps;
using static Kelm.Tests.Journeys.ShopSteps;

namespace Kelm.Tests.Journeys;

[Collection(StageCollection.Name)]
public sealed class RuneJourneys : IDisposable
{
    private readonly Pilot game = LaunchOnIsland();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_rune_is_bought_once_and_runs_beside_its_copy_across_a_restart()
    {
        var rune = Shop.GetRunesForSold()[0];
        // Three prices leave room to notice a double charge: at a price of 50 the balance goes
        // from 150 to 100, and a second payment would leave 50.
        Crystals = 3 * (int)rune.Price;
        game.TapWhenReady("TabSpeed");
        game.TapWhenReady("AddRune");
        var card = $"Rune{rune.GetTrueId()}";
        game.Expect($"{card}/Stock", "0 owned");
        // Starting a rune that is not owned must only say so and leave none at work.
        game.TapWhenReady($"{card}/Activate");
        game.Until($"{card}/NoneOwned");
        Assert.Equal(0, Player.CountRunesWork);
        game.TapWhenReady("MoreRunes");
        game.Wait(1);
        game.TapWhenReady("RunePack0");
        game.TapWhenReady("ConfirmPrice");
        // An impatient second press on the confirmation, which must not buy the pack twice.
        game.Tap("ConfirmPrice");
        game.TapWhenReady("Shop/Continue");
        game.Expect("RunePack0", "Bought");
        game.TapWhenReady("Shop/Leave");
        // The second copy comes free, so the balance checked later still reflects a single
        // purchase.
        rune.BuyOneForFree();
        for (var slot = 0; slot < 2; slot++)
        {
            game.TapWhenReady($"Rune{rune.GetTrueId()}/Activate");
            game.Until($"Slot{slot}/TimeLeft");
            // Selects the next slot, so the second copy goes into it instead of meeting the
            // occupied one.
            game.TapWhenReady($"Slot{slot + 1}");
        }

        game.RestartOnIsland();
        Assert.Equal((2 * (int)rune.Price, 2), (Crystals, Player.CountRunesWork));
        // Two copies add their factors rather than multiply them: with a FactorAdd of 3 the pill
        // reads x6, not x9.
        game.Expect("RuneFactorPill", $"x{2 * rune.FactorAdd}");

        game.TapWhenReady("TabSpeed");
        // An absence as long as the rune's whole working time ends both copies, since they were
        // started before it.
        game.Away(rune.TimeWork);
        game.Wait(0.2);
        game.Expect("RunesAtWork", "0/10");
        Assert.False(game.IsShown("Slot0/TimeLeft"));
    }

    [Fact]
    public void The_speed_screen_shows_the_income_of_a_booster_that_starts_and_ends_while_it_is_open()
    {
        var island = Player.SelectBuilding!;
        Player.Add(1000, CurrencyType.Gold);
        // Without a token at work the income would be zero, and the booster would change nothing
        // on the screen.
        game.OpenToken(game.BuyToken());
        game.TapWhenReady("TabSpeed");
        game.Until("SpeedUp/Income");
        var plain = game.TextOf("SpeedUp/Income");
        game.TapWhenReady("BoosterSpeedUp/AdsButton");
        game.TapWhenReady("ConfirmAds");
        game.WatchAdToTheEnd();
        game.TapWhenReady("ConfirmBuyBooster/Continue");
        game.Wait(0.5);
        var boosted = game.TextOf("SpeedUp/Income");
        Assert.Equal($"Team power {Units.PerSecond(island.AdeptsBringsPerSecond())}", boosted);
        // Guards the check above, which would also pass if the booster had no effect on either
        // side.
        Assert.NotEqual(plain, boosted);

        var haste = Player.GetList<ProductionBoosterEntity>().Find(each => each.TypeBooster == TypeBooster.SpeedUp)!;
        // One second more than what is left, so the booster ends during the absence and the open
        // screen has to go back to the plain income.
        game.Away(haste.TimeLeft + 1);
        game.Wait(0.5);
        game.Expect("SpeedUp/Income", plain);
    }

    [Fact]
    public void The_island_and_the_shop_give_one_income_while_a_speed_up_started_on_the_island_runs()
    {
        var island = Player.SelectBuilding!;
        Player.Add(1000, CurrencyType.Gold);
        game.HireAdept();
        var plain = island.AdeptsBringsPerSecondOnField();
        Assert.True(plain > 0);
        game.Expect("IslandScreen/Income", Units.PerSecond(plain));

        game.TapWhenReady("SpeedBonus");
        game.TapWhenReady("ConfirmAds");
        game.WatchAdToTheEnd();
        game.TapWhenReady("ConfirmBuyBooster/Continue");
        game.Wait(0.5);
        var boosted = Units.PerSecond(island.AdeptsBringsPerSecondOnField());
        // Compared as formatted text, because an increase lost in rounding would make the screen
        // checks below meaningless.
        Assert.NotEqual(Units.PerSecond(plain), boosted);
        game.Expect("IslandScreen/Income", boosted);
        game.OpenShop();
        game.Expect("Shop/Income", $"Mining {boosted}");
    }

    [Fact]
    public void The_grey_haste_button_counts_down_to_its_videos_says_when_at_a_tap_and_lights_up_again()
    {
        var haste = Player.GetList<ProductionBoosterEntity>().FindLast(booster => booster.TypeBooster == TypeBooster.SpeedUp)!;
        // Uses up every video the booster allows, which is what turns the button grey.
        for (var watched = 0; watched < haste.CountAdsMax; watched++)
        {
            game.TapWhenReady("SpeedBonus");
            game.TapWhenReady("ConfirmAds");
            game.WatchAdToTheEnd();
            game.TapWhenReady("ConfirmBuyBooster/Continue");
            game.Wait(0.5);
        }

        // The component is kept so that the check at the end looks at this very button, proving
        // that it wakes up without being rebuilt.
        var button = Pilot.Find("SpeedBonus").Get<Button>()!;
        Assert.False(button.Interactable);

        // The haste still runs meanwhile, and its own time left is on the pill over the island and on its card.
        Assert.Matches(@"^back in \d\d:\d\d$", game.TextOf("SpeedBonus"));
        game.TapWhenReady("TabSpeed");
        Assert.Matches(@"^back in \d\d:\d\d$", game.TextOf("BoosterSpeedUp/ResetTime"));
        game.TapWhenReady("Leave");
        game.Until("SpeedBonus");
        // A tap on the grey button must answer with the time left instead of opening the
        // advertisement prompt.
        game.Tap("SpeedBonus");
        game.Wait(0.1);
        Assert.False(game.IsShown("ConfirmAds"));
        Assert.Matches(@"^Haste is back in \d\d:\d\d$", game.TextOf("SpeedBack"));
        game.Wait(3);
        Assert.False(game.IsShown("SpeedBack"));

        // Its last second reads as one, not as 00:00 on a button that is still grey.
        game.Away(30 * 60 - 20);
        var last = "";
        // The text is read before each step, so when the loop ends it holds the last one shown
        // while the videos were still unavailable.
        while (!haste.IsAvailableAds)
        {
            last = game.TextOf("SpeedBonus");
            game.Step();
        }
        Assert.Equal("back in 00:01", last);

        // Once the videos are back the button takes a tap again, also without a visit to another screen.
        game.Wait(0.5);
        Assert.True(button.Interactable);
        game.Expect("SpeedBonus", "x2");
    }

    [Fact]
    public void The_strip_of_a_random_pack_stops_on_the_rune_that_was_given()
    {
        var pack = Shop.RandomRunesPacks[1];
        // Seven short of the price, so the pop-up has to name exactly 7 as missing.
        Crystals = pack.Price - 7;
        game.OpenShop();
        game.TapInShop("RandomRunePack1");
        game.TapWhenReady("BuyRandomRune");
        game.Until("Missing");
        game.Expect("Missing", ": 7");
        game.TapWhenReady("PopUpInfoScreen/Close");
        Crystals = pack.Price;
        game.TapWhenReady("BuyRandomRune");
        game.Until("RuneFortune/ContinueText");

        var won = Pilot.Find("WonRune");
        // The strip must have come to rest with the won rune in the middle, within 0.02 units.
        Assert.Equal(Pilot.Find("RuneFortune").WorldCenter.X, won.WorldCenter.X, 0.02);
        // No rune was owned before, so the single one with a count of 1 is the one just given; it
        // has to be the same object that the strip shows.
        Assert.Same(Player.GetList<Rune>().Single(rune => rune.CountActive == 1), won.Get<RunePack>()!.RuneDescription!.UsedRune);
        game.TapWhenReady("RuneFortune/Continue");
        game.UntilGone("RuneFortune");
        game.RestartOnIsland();
        // After the restart the crystals must be spent and the pack locked, which shows that both
        // were saved.
        Assert.True(Crystals == 0 && Shop.CheckLockRandomRunePack(Shop.RandomRunesPacks[1]));
    }

    [Fact]
    public void Boosters_start_for_an_advertisement_and_for_crystals_and_outlast_a_restart()
    {
        Crystals = 100;
        game.TapWhenReady("SpeedBonus");
        game.TapWhenReady("ConfirmAds");
        game.WatchAdToTheEnd();
        game.TapWhenReady("ConfirmBuyBooster/Continue");
        game.TapWhenReady("TabSpeed");
        game.TapWhenReady("BoosterDiscount/PriceButton");
        game.TapWhenReady("ConfirmPrice");
        // Pressed again straight away; the balance after the restart shows that the price was
        // taken once.
        game.Tap("ConfirmPrice");
        game.TapWhenReady("SpeedUp/Continue");
        game.TapWhenReady("Leave");
        game.Wait(0.5);
        Assert.True(game.IsShown("IslandScreen"));

        game.RestartOnIsland();
        game.TapWhenReady("TabSpeed");
        game.Wait(0.3);
        var discount = Player.GetList<ProductionBoosterEntity>().Find(each => each.TypeBooster == TypeBooster.Discount)!;
        Assert.Equal(100 - discount.Price, Crystals);
        // Both boosters, the one paid with a video and the one paid with crystals, must still show
        // time left after loading.
        Assert.True(game.IsShown("BoosterSpeedUp/WorkTime") && game.IsShown("BoosterDiscount/WorkTime"));
    }

    [Fact]
    public void A_bargain_lasts_past_a_storage_purchase_and_the_island_says_when_it_runs_out()
    {
        Player.Add(1_000_000, CurrencyType.Gold);
        var bargain = Player.GetList<ProductionBoosterEntity>().Find(each => each.TypeBooster == TypeBooster.Discount)!;
        bargain.StartOrAddTime();
        game.Wait(0.3);
        game.Tap("ButtonUpgradeCastle");
        game.Wait(0.5);
        // The old price beside the new one marks a running discount, so it must survive the
        // purchase that refreshed the button.
        Assert.True(game.IsShown("ButtonUpgradeCastle/OldPrice"));
        Assert.False(game.IsShown("DiscountOver"));

        // Forwards by the full working time, which is at least what is left, so the discount ends
        // here and now.
        bargain.ForwardTime(bargain.WorkTime);
        game.Until("DiscountOver", 1);
        game.Expect("DiscountOver", "full prices again");
        Assert.False(game.IsShown("ButtonUpgradeCastle/OldPrice"));
        game.Wait(4);
        Assert.False(game.IsShown("DiscountOver"));

        // Run out behind another screen, it is told of on the way back.
        bargain.StartOrAddTime();
        game.TapWhenReady("TabSpeed");
        bargain.ForwardTime(bargain.WorkTime);
        game.Wait(1);
        // Asks the stage itself, so the message must not even exist while another screen is open.
        Assert.Null(Stage.Find("DiscountOver"));
        game.TapWhenReady("Leave");
        game.Until("DiscountOver", 1);
    }
}
