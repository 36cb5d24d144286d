/*
 * Plays the card features of the running game as a player would: a Pilot taps named nodes and
 * waits for them, while the assertions read both the texts on screen and the player's own
 * entities. OpenCards reaches the list of cards, OpenPackPage goes on from there to the book, and
 * DrawCard opens a book that is already waiting to be tapped, so they only work in that order.
 * Several tests restart the game before the last check, which then speaks for what was saved and
 * not only for what was on screen.
 */
using Kelm.Engine.Input;
using Kelm.Game.Core.Player;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Locale;
using Kelm.Game.Economy.Cards;
using Kelm.Game.Screens.Cards;
using Kelm.Game.Ui.Screens;
using Kelm.Tools.Piloting;

namespace Kelm.Tests.Journeys;

/// <summary>
/// Pilot.Resolve is static and reaches the one running game, so two games at once would be
/// confused. Classes in the same xUnit collection do not run in parallel.
/// </summary>
[Collection(StageCollection.Name)]
public sealed class CardJourneys : IDisposable
{
    private const int FirstCard = 802;

    /// <summary>
    /// xUnit builds a new instance for every test and every InlineData row, so each starts from its
    /// own launch and Dispose ends it.
    /// </summary>
    private readonly Pilot game = IslandSteps.LaunchOnIsland();

    /// <summary>
    /// Looked up at each read and not kept in a field, so after a restart the checks reach the
    /// player the game holds then.
    /// </summary>
    private static KelmPlayer Player => Pilot.Resolve<KelmPlayer>();

    private static PackCard Pack => Player.GetList<PackCard>()[0];

    private static List<CardBuildingEntity> Cards => Player.GetList<CardBuildingEntity>();

    private static BigInteger Energy => Player.GetValue(CurrencyType.DarkEnergy);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_bought_book_gives_a_card_that_is_placed_and_upgraded()
    {
        Player.Add(Pack.PriceInShop, CurrencyType.Crystal);
        Player.Add(100, CurrencyType.DarkEnergy);
        // The balance expected once the book is paid for. Starting with 50 and a price of 30, the
        // player holds 80 and this is 50; line by line the test then wants 80 until the price is
        // confirmed and 50 at the end.
        var crystals = Player.GetValue(CurrencyType.Crystal) - Pack.PriceInShop;
        OpenPackPage();
        game.TapWhenReady("OpenPack");
        // No book is in store yet, so the tap on OpenPack must not bring up the opening screen.
        Assert.False(game.IsShown("CardsBook"));

        game.Tap("BuyPack");
        Assert.Equal(crystals + Pack.PriceInShop, Player.GetValue(CurrencyType.Crystal));
        game.TapWhenReady("ConfirmPrice");
        game.TapWhenReady("OpenPack");
        // The card is left uncollected because its PlaceIt text can only be read before Continue
        // closes the screen.
        DrawCard(isCollected: false);
        game.Expect("reward_0_0/PlaceIt", "Place it on an island");
        game.Tap("CardsBook/Continue");
        game.UntilGone("CardsBook");
        game.Expect("RankCards/Found", "1 of 9");
        game.TapWhenReady($"card_{FirstCard}");
        var island = LocaleData.Instance.GetLocaleString(Player.SelectBuilding.LocalizedKeyName);
        game.Expect("CardPage/Where", $"Place puts it on {island}, in the Adepts slot");
        game.TapWhenReady("PlaceCard");
        game.Expect("CardPage/Where", $"On {island}, in the Adepts slot");
        game.Tap("UpgradeCard");
        Assert.True(game.IsShown("RemoveCard"));

        game.RestartOnIsland();
        var card = Assert.Single(Player.SelectBuilding.ActiveCards);
        // One tap on UpgradeCard makes LevelUpgrade 1. Read after the restart, it shows that
        // placing and upgrading were both saved.
        Assert.Equal((FirstCard, 1), (card.GetId(), card.LevelUpgrade));
        Assert.Equal((crystals, 0), (Player.GetValue(CurrencyType.Crystal), Pack.OpenFactor));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Duplicates_pay_their_energy_and_the_book_returns_for_each_opening(bool quitsOnTheLast)
    {
        // Every card is marked first, so whichever one is drawn counts as a duplicate and the test
        // need not know the draw.
        Cards.ForEach(card => card.SetUse());
        // Scrolls for exactly two books: OpenFactor is 1 after the first opening and 0 after the
        // second.
        Pack.AddScrolls(2 * Pack.CountScrolls);
        var energy = Energy;
        OpenPackPage();
        game.TapWhenReady("OpenPack");

        var first = DrawCard(isCollected: false);
        game.Until("reward_0_0/Duplicate");
        game.Expect("reward_0_0/DuplicateOf", LocaleData.Instance.GetLocaleString(first.LocalizedKeyName));
        game.Tap("CardsBook/Continue");
        energy += first.DarkEnergy;
        game.Until("OpenBook");
        Assert.Equal((energy, 1), (Energy, Pack.OpenFactor));
        // In the quitting case Continue is not tapped on the last card, yet its energy is still
        // expected after the restart.
        energy += DrawCard(isCollected: !quitsOnTheLast).DarkEnergy;
        game.Wait(2);
        // With no opening left the book must stay away; the two seconds give it time to return
        // wrongly.
        Assert.False(game.IsShown("OpenBook"));

        game.RestartOnIsland();
        Assert.Equal((energy, 0), (Energy, Pack.OpenFactor));
    }

    [Fact]
    public void A_book_opened_in_the_gap_before_the_next_one_takes_its_place()
    {
        // Three books, so that one is still in store after the drawn one and the one opened by
        // hand, and the game has a reason to bring the screen back itself.
        Pack.AddScrolls(3 * Pack.CountScrolls);
        OpenPackPage();
        game.TapWhenReady("OpenPack");
        DrawCard();
        game.UntilGone("CardsBook");

        // Opened directly in the moment when the first screen has gone and the game has not yet
        // shown the next.
        ScreenHelper.ShowScreen(ScreenIdentificator.CardsBook, Pack.TryOpen());
        game.Wait(1);

        Assert.Single(Pilot.Resolve<ScreenRoot>().Node.Children.ToArray(), screen => screen.Name == "CardsBook");
    }

    [Fact]
    public void The_free_book_is_unsealed_and_taken_once()
    {
        OpenCards();
        game.TapWhenReady("FreePack");
        Assert.True(game.IsShown("CoolingDown"));

        // One more than the cooldown, so that it has surely run out when the game is back.
        game.Restart(Pack.CulDownTime + 1);
        OpenCards();
        game.Until("FreePack/Sealed");
        game.TapWhenReady("FreePack");
        // This tap began the unsealing, and the time away outlasts it by one.
        game.Away(Pack.OpenTime + 1);
        game.Until("FreePack/Ready");
        DismissNewsAbove(ScreenIdentificator.CardList);
        game.TapWhenReady("FreePack");
        // A second tap straight after the first: the count must still be x1, so the ready book
        // cannot be taken twice.
        game.Tap("FreePack");
        game.Wait(1);

        game.Expect("pack_0/Openings", "x1");
    }

    [Fact]
    public void Cutting_the_free_book_s_wait_short_takes_crystals_only_once_the_player_says_yes()
    {
        var crystals = AskToCutTheFreeBooksWaitShort();
        // Asking alone costs nothing; the price leaves the purse only after ConfirmPrice.
        Assert.Equal(crystals, Player.GetValue(CurrencyType.Crystal));
        game.Tap("ConfirmPrice");
        game.Wait(1);

        Assert.Equal(crystals - Pack.Price, Player.GetValue(CurrencyType.Crystal));
        game.Expect("pack_0/Openings", "x1");
    }

    [Fact]
    public void Escape_closes_the_window_on_top_as_its_close_button_does_and_buys_nothing()
    {
        var crystals = AskToCutTheFreeBooksWaitShort();

        // The question goes first, and the cards beneath it only at the next press.
        PressEscape();
        Assert.False(game.IsShown("ConfirmPrice"));
        Assert.True(game.IsShown("CloseCards"));
        PressEscape();
        Assert.False(game.IsShown("CloseCards"));
        Assert.Equal(crystals, Player.GetValue(CurrencyType.Crystal));

        // On the island there is no window to close.
        PressEscape();
        Assert.True(game.CanTap("Summon"));
    }

    [Fact]
    public void A_card_chosen_for_the_storage_replaces_the_old_one_and_changes_its_figures()
    {
        Cards.ForEach(card => card.SetUse());
        // The storage starts with a card, so a single active card with id 804 at the end proves a
        // replacement and not an addition.
        Player.SelectBuilding.AddCard(Cards[0]);
        game.Tap("StorageRate");
        game.Until("ChooseCard");
        game.Wait(0.5);
        // Read while the old card is still in place, to be compared with the figures after the
        // change.
        var figures = game.TextOf("SelectIslandObject/Figures");
        game.Tap("ChooseCard");
        game.Wait(0.5);

        game.Drag("540,1500", "540,900");
        game.Wait(1.5);
        game.Tap("choice_804/PlaceCard");

        game.UntilGone("AddCard");
        game.Wait(0.1);
        Assert.Equal(804, Assert.Single(Player.SelectBuilding.ActiveCards).GetId());
        Assert.NotEqual(figures, game.TextOf("SelectIslandObject/Figures"));
        game.Tap("RemoveCard");
        Assert.True(game.IsShown("NoCard"));
        game.Tap("SelectIslandObject/Close");
        game.Until(() => game.CanTap("ToMap"), 2);
    }

    private void DismissNewsAbove(ScreenIdentificator screen)
    {
        // The wait lets late screens arrive before they are closed; one that came afterwards would
        // cover the buttons the next step taps.
        game.Wait(2);
        Pilot.Resolve<ScreenRoot>().CloseAllScreensExcept(screen);
    }

    // The free book is unsealing and the player, with crystals enough, has asked to open it now; returns his crystals.
    private BigInteger AskToCutTheFreeBooksWaitShort()
    {
        OpenCards();
        game.TapWhenReady("FreePack");
        game.Restart(Pack.CulDownTime + 1);
        OpenCards();
        game.Until("FreePack/Sealed");
        game.TapWhenReady("FreePack");
        game.Until("FreePack/Unsealing");
        Player.Add(Pack.Price, CurrencyType.Crystal);
        // Read after the price is added, so the result includes it: with 5 crystals and a price of
        // 20 it returns 25, and the callers expect 25 while the question is open and 5 after a
        // yes.
        var crystals = Player.GetValue(CurrencyType.Crystal);
        game.Tap("FreePack");
        game.Until("ConfirmPrice");
        return crystals;
    }

    private void PressEscape()
    {
        Touches.Key(EditKey.Escape);
        game.Wait(0.6);
    }

    private void OpenCards()
    {
        game.OpenIsland();
        DismissNewsAbove(ScreenIdentificator.IslandScreen);
        game.TapWhenReady("TabCard");
        game.Wait(0.4);
    }

    private void OpenPackPage()
    {
        OpenCards();
        game.TapWhenReady("pack_0");
        game.Wait(0.4);
    }

    /// <summary>
    /// Opens the waiting book and returns the card it shows. With isCollected false the reward
    /// stays on screen, and the caller must tap Continue or leave the game itself.
    /// </summary>
    private CardBuildingEntity DrawCard(bool isCollected = true)
    {
        game.Until("OpenBook");
        // The point is taken once, so the second tap lands on the same place even if the first has
        // already removed the button.
        var place = Pilot.PointOf(Pilot.Find("OpenBook"));
        game.Wait(0.1);
        game.Tap(place);
        game.Tap(place);
        game.Until("reward_0_0");
        // Read before Continue, while the node that holds the card is still there.
        var card = Pilot.Find("reward_0_0").GetInChildren<CardSmall>()!.Card!;
        game.Wait(0.7);
        if (isCollected)
            game.Tap("CardsBook/Continue");
        return card;
    }
}
