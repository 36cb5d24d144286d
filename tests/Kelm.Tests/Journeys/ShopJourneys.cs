/*
 * Plays through the shop and its pop-ups: gifts, chests, crystal and dark energy packs, spell
 * books, the pointer and the connection notice. The tests set the balance through ShopSteps, act
 * mainly by tapping named nodes, and compare the result with prices and rewards read from the
 * shop's own data, so a change of balance does not break them. Many restart the game before the
 * last check, which shows that the outcome was saved and not merely displayed. Where a button
 * would not allow an action, a screen method or event is called directly.
 */
using Kelm.Engine.Input;
using Kelm.Engine.Widgets;
using Kelm.Game.Core.Clocks;
using Kelm.Game.Data.Services.Ads;
using Kelm.Game.Screens.Shops;
using Kelm.Game.Screens.Shops.Tiles;
using Kelm.Game.Tutorial.Arrows;
using Kelm.Game.Ui.Screens;
using Kelm.Tools.Piloting;
using static Kelm.Tests.Journeys.IslandSteps;
using static Kelm.Tests.Journeys.ShopSteps;

namespace Kelm.Tests.Journeys;

[Collection(StageCollection.Name)]
public sealed class ShopJourneys : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so every test gets its own game on
    /// the island, and Dispose closes it.
    /// </summary>
    private readonly Pilot game = LaunchOnIsland();

    private static readonly string[] Gifts = ["FreeGold", "FreeCrystals", "FreeScrolls", "FreeEnergy"];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Adds up the dots on the four gift cards and on the note above them; one free claim must show
    /// one dot in total, not one per card.
    /// </summary>
    private static int GiftDots() => Gifts.Append("GiftsNote").Sum(gift => Pilot.FindAll($"{gift}/Dot").Count);

    [Fact]
    public void A_double_tap_on_the_shop_tab_opens_nothing_inside_the_new_shop_and_one_tap_on_its_close_leaves_it()
    {
        // Both clicks are in before a frame has passed, as from a mouse: the second comes down on the shop just opened.
        var tab = Pilot.PointOf(Pilot.Find("TabShop"));
        // Goes to Touches directly, since waiting between the clicks would let a frame pass and
        // lose the case under test.
        for (var click = 0; click < 2; click++)
        {
            Touches.Press(0, tab);
            Touches.Release(0, tab);
        }

        game.Until("Shop");
        game.Wait(1);
        Assert.Single(Pilot.FindAll("Shop"));

        game.Tap("Shop/Leave");
        game.UntilGone("Shop", 2);
    }

    [Fact]
    public void The_first_gift_is_free_and_the_rest_cost_advertisements_until_they_run_out()
    {
        // The scroll count is read before any claim, because the check near the end measures the
        // increase from here.
        var (gifts, scrolls) = (Shop.FreeRewards, Shop.GetPacksForSold()[0].CurrentScrolls);
        Crystals = 0;
        game.OpenShop();

        // One claim of the four is free: each card and the one dot say so, and none of it outlasts the claim.
        foreach (var gift in Gifts)
            Assert.Equal("1 of 4 free", game.TextOf($"{gift}/Cost"));
        game.Expect("GiftsNote", "One is free");
        Assert.Equal(1, GiftDots());
        game.TapWhenReady("FreeEnergy");
        Assert.Equal(gifts.CountDarkEnergy, DarkEnergy);
        game.Wait(0.2);
        Assert.False(game.IsShown("GiftsNote"));
        Assert.Equal(0, GiftDots());
        foreach (var gift in Gifts)
            Assert.Equal("By video", game.TextOf($"{gift}/Cost"));

        // An advertisement closed at once pays nothing and must not use up a claim: the full
        // number of paid views still follows.
        game.TapWhenReady("FreeCrystals");
        game.TapWhenReady("AdClose");
        Assert.Equal(0, Crystals);
        // Every view watched to the end pays CountCrystal, so the balance must reach CountAds
        // times CountCrystal.
        for (var i = 0; i < gifts.CountAds; i++)
        {
            game.TapWhenReady("FreeCrystals");
            game.WatchAdToTheEnd();
        }

        game.TapWhenReady("FreeScrolls");
        game.WatchAdToTheEnd();
        game.TakeChestRewards();
        game.Until("Shop");
        game.RestartOnIsland();
        game.OpenShop();
        // The crystal gift has used all its views and the restart must not give them back, so this
        // tap may not bring up an advertisement.
        game.Tap("FreeCrystals");

        Assert.False(game.TryUntil(() => game.IsShown("AdPanel"), 1));
        Assert.Equal((gifts.CountAds * gifts.CountCrystal, gifts.CountDarkEnergy), (Crystals, DarkEnergy));
        Assert.Equal(scrolls + 3, Shop.GetPacksForSold()[0].CurrentScrolls);
        // The secret chest counts finished views: CountAds for crystals and one for scrolls. The
        // one closed early is left out, so with CountAds at 3 the text would begin with "4/".
        game.Expect("SecretChest", $"{gifts.CountAds + 1}/");

        // One step past the refresh time brings the free claim back, and with it the note and its
        // single dot.
        game.Away(gifts.TimeRefresh + 1);
        game.Wait(0.2);
        game.Expect("FreeCrystals", "Collect");
        game.Expect("FreeCrystals/Cost", "1 of 4 free");
        Assert.True(game.IsShown("GiftsNote"));
        Assert.Equal(1, GiftDots());
    }

    [Fact]
    public void A_step_that_waits_for_a_tap_on_the_row_of_gifts_hears_a_claim()
    {
        game.OpenShop();
        // The listener sits on the parent of the card, so it hears the claim only if the tap on a
        // child reaches it.
        var listener = Pilot.Find("FreeCrystals").Parent!.Attach(new HelperTutorialClick());
        game.TapInShop("FreeCrystals");

        Assert.True(listener.IsClick);
    }

    [Fact]
    public void Chests_without_a_price_open_only_when_they_are_due()
    {
        Crystals = 0;
        game.OpenShop();
        game.TapInShop("ShopChest0/OpenNow");
        game.WatchAdToTheEnd();
        game.Until("ChestScreen");
        game.RestartOnIsland();
        // The balance was zero before the chest, so whatever is there after the restart came from
        // it and was saved.
        var prize = Crystals;
        Assert.True(prize > 0);

        game.OpenShop();
        var screen = Stage.Find<ShopScreen>()!;
        // Calls the opening methods directly, past their buttons, to show that the methods
        // themselves refuse while no chest is due.
        screen.OpenChestFree();
        screen.OpenChestFast(Shop.ShopChestModels[0]);
        screen.OpenManyAdsChest();
        Assert.False(game.TryUntil(() => game.IsShown("ChestScreen") || game.IsShown("AdPanel"), 1));
        Assert.True(game.IsShown("FreeChestTimer"));

        // Finished advertisements bring the secret chest nearer, and the loop asks the shop itself
        // when there have been enough.
        while (!Shop.IsSecretChestAvailable)
        {
            Player.GetOneEntity<AdsEntity>().ShowReward(null);
            game.WatchAdToTheEnd();
        }

        game.TapInShop("SecretChest/Card");
        game.TapWhenReady("OpenFree");
        game.TakeChestRewards();
        // Taking the chest must pay crystals, use up its availability and end on the island, since
        // the shop was closed for it.
        Assert.True(Crystals > prize && !Shop.IsSecretChestAvailable && game.IsShown("IslandScreen"));
    }

    [Fact]
    public void A_player_who_is_short_buys_crystals_then_confirms_the_chest_and_a_cancelled_purchase_changes_nothing()
    {
        // Both values come from the shop's data; the test relies on five crystals being too few
        // for this chest.
        var (pack, price) = (Shop.RealPacks[0].ValueReward, Shop.ShopChestModels[1].PriceOpen);
        Crystals = 5;
        game.TapWhenReady("CrystalCounter/Plus");
        game.Wait(0.6);
        // This purchase is cancelled, so the later balance of 5 plus one pack also proves that it
        // paid nothing.
        game.TapInShop("CrystalPack3");
        game.TapWhenReady("StoreCancel");
        game.TapInShop("ShopChest1/OpenNow");
        game.TapWhenReady("ChestPrice");
        game.TapWhenReady("SuggestedPack");
        // The pop-up names only the shortfall: with a price of 80 and 5 crystals in hand it would
        // say 75.
        game.Expect("Missing", $"{price - 5}");
        game.TapWhenReady("StoreBuy");
        game.UntilGone("PopUpInfoScreen");
        Assert.Equal(5 + pack, Crystals);
        // Taken before the chest closes the shop, to compare with the position of the list when
        // the shop returns.
        var scrolled = ScrolledDown;
        game.TapWhenReady("ChestPrice");
        game.TakeChestRewards();

        // The shop closed for the chest, and is back where the player was buying.
        game.Until("Shop");
        game.Wait(0.3);
        Assert.True(scrolled > 0);
        // The positions are compared to one decimal place.
        Assert.Equal(scrolled, ScrolledDown, 1);
        var energy = DarkEnergy;
        game.RestartOnIsland();

        Assert.Equal((5 + pack - price, energy), (Crystals, DarkEnergy));
        Assert.True(energy > 0);
    }

    [Fact]
    public void Dark_energy_is_paid_for_once_and_kept_without_pressing_continue()
    {
        var pack = Shop.DarkEnergyPacks[0];
        // Enough for three packs, though only two are bought. A second charge from the double tap
        // on the price would leave nothing instead of one pack's price.
        Crystals = 3 * pack.Price;
        game.OpenShop();
        game.TapInShop("EnergyPack0");
        game.TapWhenReady("ConfirmPrice");
        game.Tap("ConfirmPrice");
        game.TapWhenReady("Shop/Continue");
        game.TapWhenReady("EnergyPack0");
        game.TapWhenReady("ConfirmPrice");
        // Restarts while the second purchase still waits for Continue; both packs must have been
        // credited already.
        game.RestartOnIsland();

        Assert.Equal((pack.Price, 2 * pack.Value), (Crystals, DarkEnergy));
    }

    [Fact]
    public void A_spell_book_is_bought_and_read_without_leaving_the_shop()
    {
        // Exactly the price of one book, so the balance must end at zero.
        Crystals = Shop.GetPacksForSold()[1].PriceInShop;
        game.OpenShop();
        game.TapInShop("BookPack1");
        game.TapWhenReady("BuyPack");
        game.TapWhenReady("ConfirmPrice");
        game.TapWhenReady("OpenPack");
        game.TapWhenReady("OpenBook");
        game.Until("reward_0_0");
        game.Wait(0.7);
        game.Tap("CardsBook/Continue");
        game.UntilGone("CardsBook");
        game.TapWhenReady("Shop/Leave");

        Assert.Equal((0, 1), (Crystals, Shop.GetPacksForSold()[1].CountOpenFull));
    }

    [Fact]
    public void The_pointer_leads_back_to_the_gifts_and_then_to_the_free_chest()
    {
        game.OpenShop();
        // The order matters: claiming the free gift in the first round is what moves the pointer
        // on to the chest in the second.
        foreach (var goal in new[] { "FreeGold", "ShopChest0/OpenNow" })
        {
            game.Wait(1.5);
            // Scrolls the list down to the crystal packs, away from the goal, and cancels, so that
            // the pointer has somewhere to lead.
            game.TapInShop("CrystalPack5");
            game.TapWhenReady("StoreCancel");
            Assert.True(game.IsShown("ShopPointer/Up"));
            AssertOnTheAwning("ShopPointer/Medal", "ShopPointer/Up");
            game.TapWhenReady("ShopPointer");
            // This tap does not turn the wheel, so it succeeds only if the pointer itself has
            // brought the goal within reach in two seconds.
            game.TapWhenReady(goal, 2);
        }

        game.WatchAdToTheEnd();
        game.TakeChestRewards();
        game.Until("Shop");
        // Gift and chest are both taken by now, so the same trip down the list must show no arrow.
        game.TapInShop("CrystalPack5");
        Assert.False(game.IsShown("ShopPointer/Arrow"));
    }

    [Fact]
    public void The_crystal_pop_up_suggests_the_first_pack_that_covers_the_need()
    {
        // With packs of 10, 20, 50 and 100, a need of 20 suggests 20 and shows 50 as best. A need
        // of 51 is covered by 100 alone, which is shown as best with no suggestion, and a need of
        // 101 is covered by none, so best falls back to 10.
        var packs = Shop.RealPacks.Select(pack => pack.ValueReward).ToArray();
        (int Missing, int? Suggested, int Best)[] cases =
            [(packs[1], packs[1], packs[2]), (packs[^2] + 1, null, packs[^1]), (packs[^1] + 1, null, packs[0])];
        foreach (var (missing, suggested, best) in cases)
        {
            ScreenHelper.ShowScreen(
                ScreenIdentificator.PopUpInfoScreen, new PopUpScreenParam(PopUpType.BuyCrystals) { Value = missing });
            game.Until("BestPack");
            Assert.Equal((suggested, best), (Offered("SuggestedPack"), Offered("BestPack")));
            game.TapWhenReady("PopUpInfoScreen/Close");
            game.UntilGone("PopUpInfoScreen");
        }

        Assert.True(game.IsShown("IslandScreen"));

        // Gives null when no such card is shown, which is how a missing suggestion is compared.
        static int? Offered(string name) => Stage.Find(name)?.Get<HardRealPack>()!.PackModel.ValueReward;
    }

    [Fact]
    public void The_energy_pop_up_sells_at_a_tap_and_turns_to_crystals_when_they_run_out()
    {
        var pack = Shop.DarkEnergyPacks[0];
        // The balance covers one pack exactly, so the second tap finds nothing to pay with and
        // must lead to the crystal offer.
        Crystals = pack.Price;
        ScreenHelper.ShowScreen(ScreenIdentificator.PopUpInfoScreen, new PopUpScreenParam(PopUpType.BuyDarkEnergy));
        game.TapWhenReady("EnergyPack0");
        game.TapWhenReady("EnergyPack0");
        game.Until("Missing");

        Assert.Equal((0, pack.Value), (Crystals, DarkEnergy));
    }

    [Fact]
    public void The_connection_notice_can_be_retried_after_a_failure_and_goes_when_the_connection_is_back()
    {
        TimeUtil.onConnectionError.Raise();
        game.TapWhenReady("Retry");
        var retry = Pilot.Find("Retry").Get<Button>()!;
        // Time alone must not free the button; it becomes usable again only when another failure
        // is reported.
        game.Wait(2);
        Assert.False(retry.Interactable);

        TimeUtil.onConnectionError.Raise();
        game.Until(() => retry.Interactable, 2);
        game.Tap("Retry");
        TimeUtil.onConnectionRestore.Raise();
        game.UntilGone("PopUpInfoScreen", 0.1);
    }

    /// <summary>
    /// Turns the scroll position, which is 1 at the top and 0 at the bottom, into a distance from
    /// the top: at position 0.75 with a range of 40 it gives 10.
    /// </summary>
    private static float ScrolledDown
    {
        get
        {
            var list = Pilot.Find("Shop/Scroll").Get<ScrollView>()!;
            return (1 - list.Position) * list.Range;
        }
    }

    // The awning hangs over nothing but the list's top margin, so whatever stands on it covers no goods.
    private static void AssertOnTheAwning(params string[] names)
    {
        // Having both opposite corners inside the awning puts the whole rectangle inside.
        var awning = Pilot.Find("Shop/Awning").WorldRect;
        foreach (var name in names)
        {
            var rect = Pilot.Find(name).WorldRect;
            Assert.True(awning.Contains(rect.Min) && awning.Contains(rect.Max), $"{name} at {rect} is off the awning {awning}");
        }
    }
}
