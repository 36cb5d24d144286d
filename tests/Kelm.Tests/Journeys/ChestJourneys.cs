/*
 * Checks that chests pay exactly what they show, once, however the player leaves them. Tests fill
 * the player's stored bag through Fill, show it on a screen, and compare Purse before and after;
 * TapUntilClosed stands for a player who simply collects. BookOneShort and AssertBookSeenFull
 * belong together: the first prepares a book that lacks one scroll and returns its openings, the
 * second watches the display frame by frame and needs that count as its starting point.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Kelm.Game.Core.Player;
using Kelm.Game.Data;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Rewards;
using Kelm.Game.Economy.Cards;
using Kelm.Game.Economy.Chests;
using Kelm.Game.Economy.Rewards;
using Kelm.Game.Screens.Chests;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Locations;
using Kelm.Tools.Piloting;

namespace Kelm.Tests.Journeys;

[Collection(StageCollection.Name)]
public sealed class ChestJourneys : IDisposable
{
    private const int Bag = 4001;
    /// <summary>
    /// Ids of rewards, not amounts. The checks below expect 10 crystals from this one and 25 energy
    /// from the next.
    /// </summary>
    private const int TenCrystals = 1008;
    private const int Energy = 1014;
    private const int SomeScrolls = 1018;

    private readonly Pilot game = IslandSteps.LaunchOnIsland();

    private static KelmPlayer Player => Pilot.Resolve<KelmPlayer>();

    private static (int Crystals, int Energy, int Scrolls) Purse
    {
        get
        {
            var pack = Player.GetList<PackCard>()[0];
            // Scrolls are counted through full books, so completing one does not look like a loss.
            // With 10 to a book, one opening and 3 loose scrolls make 13.
            return ((int)Player.GetValue(CurrencyType.Crystal), (int)Player.GetValue(CurrencyType.DarkEnergy),
                pack.CurrentScrolls + (pack.OpenFactor * pack.CountScrolls));
        }
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("collects")]
    [InlineData("quits unpaid")]
    [InlineData("quits in mid flight")]
    [InlineData("loses the screen")]
    public void A_chest_pays_what_it_shows_once_when_the_player(string story)
    {
        var before = Purse;
        var bag = Fill(TenCrystals, TenCrystals, Energy, SomeScrolls);
        ScreenHelper.ShowScreen(ScreenIdentificator.ChestScreen, bag);
        game.Until("ChestScreen");
        game.Tap("ChestScreen/Continue");
        game.Wait(2);
        Assert.Equal(before, Purse);
        // The two rewards of ten crystals share one entry, so index 0 shows 20 and index 1 the
        // energy.
        Assert.Equal((20, 25), (Shown(0), Shown(1)));
        // The number of scrolls is taken from the screen, so this part compares the payment with
        // the display and not with a fixed number.
        var expected = (before.Crystals + 20, before.Energy + 25, before.Scrolls + Shown(2));

        if (story == "collects")
        {
            TapUntilClosed();
        }
        else if (story == "quits in mid flight")
        {
            game.Tap("ChestScreen/Continue");
            // Stops at the first change in the purse, when the payment has begun; whatever is
            // still owed must follow after the restart.
            game.Until(() => Purse != before);
        }
        else if (story == "loses the screen")
        {
            // The screen is closed from outside, without Continue, and the chest has to pay all
            // the same.
            Pilot.Resolve<ScreenRoot>().CloseLast(true);
            game.Wait(1);
            Assert.Equal(expected, Purse);
        }

        game.RestartOnIsland();
        game.Wait(1);
        Assert.Equal(expected, Purse);
        // Every story ends here: the stored chest is empty, so a later launch has nothing left to
        // pay.
        Assert.Empty(Chest.Require(Player, Bag).Rewards);
    }

    [Fact]
    public void A_preview_pays_nothing_and_closes_only_itself()
    {
        var before = Purse;
        var bag = Fill(TenCrystals, TenCrystals);
        ScreenHelper.ShowScreen(ScreenIdentificator.ChestPreview, bag);
        game.Until("reward_0_0");

        game.Tap("ChestPreview/Continue");

        game.UntilGone("ChestPreview");
        Assert.Equal(ScreenIdentificator.IslandScreen, Pilot.Resolve<ScreenRoot>().TopShowScreen);
        Assert.Equal(before, Purse);
        // The bag still holds its 20 crystals after the preview, so looking has not used them up.
        Assert.Equal("20", Assert.Single(bag.Rewards).FormatValue(true, true, 0));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_inner_chest_has_its_turn_and_every_screen_closes_itself(bool hasMore)
    {
        var before = Purse;
        var inner = Chest.Require(Player, 2001);
        // Cleared first, so that the inner chest pays exactly the ten crystals added next.
        inner.ClearItems();
        inner.AddReward(Reward(TenCrystals));
        var definition = new SubChestRewardData { Id = 1999, Chest = 2001, IconsReward = [new() { Icon = "chests/wooden" }] };
        Pilot.Resolve<MainGameData>().Assets.RewardPresent.SubChestRewards.Add(definition);
        var wrapper = new SubChestReward(definition);
        wrapper.SetPlayer(Player);
        var bag = hasMore ? Fill(Energy) : Fill();
        // Put at the front, so the inner chest has its turn before the energy when there is more
        // in the bag.
        bag.AddReward(wrapper, toBegin: true);

        ScreenHelper.ShowScreen(ScreenIdentificator.ChestScreen, bag);
        game.Until("ChestScreen");
        game.Wait(0.5);

        // A bag with more in it opens over the island; the chest alone in it at once, with the world hidden, over a sky.
        Assert.Equal(!hasMore, game.IsShown("SkyInPlaceOfWorld"));
        TapUntilClosed();

        // Scrolls are carried over unchanged by the with expression, so a stray payment of them
        // would fail too.
        Assert.Equal(before with { Crystals = before.Crystals + 10, Energy = before.Energy + (hasMore ? 25 : 0) }, Purse);
        Assert.True(game.CanTap("ToMap"));
    }

    [Fact]
    public void A_reward_that_cannot_be_shown_is_paid_all_the_same()
    {
        var before = Purse;
        // Only this message is accepted; other errors are not covered by the exception.
        game.IsErrorExpected = entry => entry.Message.Contains("Could not show reward");
        var rewards = Pilot.Resolve<MainGameData>().Assets.RewardPresent.CurrencyRewards;
        // With no icons the crystals cannot be drawn. The energy after them must still be paid, so
        // one bad reward does not stop the rest.
        rewards.Find(reward => reward.Id == TenCrystals)!.IconsReward = [];

        ScreenHelper.ShowScreen(ScreenIdentificator.ChestScreen, Fill(TenCrystals, Energy));
        TapUntilClosed();

        Assert.Equal((before.Crystals + 10, before.Energy + 25, before.Scrolls), Purse);
    }

    [Theory]
    [InlineData(ScreenIdentificator.PreOpenIslandScreen, "IslandReward")]
    [InlineData(ScreenIdentificator.PreOpenPortalScreen, "PortalReward")]
    public void The_news_of_a_place_gives_input_back(ScreenIdentificator preOpen, string news)
    {
        ScreenHelper.ShowScreen(preOpen, new ScreenParamChestPreOpen(default, new(100), null, null) { KelmPlayer = Player });

        game.TapWhenReady($"{news}/Continue");

        game.UntilGone(news);
        game.Until(() => game.CanTap("SettingsButton"), 8);
        Assert.False(Pilot.Resolve<LocationManager>().IsLockChangeStrangeThings);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Scrolls_that_complete_a_book_show_it_full_and_earned_before_the_remainder(bool isImpatient)
    {
        var (pack, openings) = BookOneShort();
        ScreenHelper.ShowScreen(ScreenIdentificator.ChestScreen, Fill(SomeScrolls));
        AssertBookSeenFull(game, pack, openings, isImpatient);
    }

    /// <summary>A book one scroll short of full, and its openings in store.</summary>
    internal static (PackCard Pack, int Openings) BookOneShort()
    {
        var pack = Player.GetList<PackCard>()[0];
        // With 10 to a book and 3 collected this adds 6 and leaves 9. The openings are read
        // afterwards, as the baseline for the count.
        pack.AddScrolls(pack.CountScrolls - pack.CurrentScrolls - 1);
        return (pack, pack.OpenFactor);
    }

    /// <summary>
    /// Collects a chest that pays a book its last scroll, and watches the book scroll by scroll: it fills, is seen full
    /// for a moment with its opening counted, and only then starts over. An impatient player taps all the while.
    /// </summary>
    internal static void AssertBookSeenFull(Pilot game, PackCard pack, int openings, bool isImpatient)
    {
        const int HalfASecond = 30;
        game.Until("ChestScreen");
        // Taps through whatever comes before the scrolls, at most 20 times, and only when the
        // button can take a tap.
        for (var tap = 0; tap < 20 && !game.IsShown("ScrollsPack"); tap++)
        {
            if (game.CanTap("ChestScreen/Continue"))
                game.Tap("ChestScreen/Continue");
            game.Wait(0.3);
        }

        var fly = Pilot.Find("Rewards").Get<RewardItemsFly>()!;
        List<(string State, int Frames)> seen = [];
        // A patient watch ends when the scrolls wait for a tap, an impatient one when the display
        // goes. The limit of 600 frames keeps a stuck screen from hanging the test.
        for (var frame = 0; frame < 600 && game.IsShown("ScrollsPack") && (isImpatient || !fly.IsWaitScroll); frame++)
        {
            var state = Regex.Match(game.TextOf("ScrollsPack/Bar"), @"\d+/\d+").Value
                + (game.IsShown("ScrollsPack/Stored") ? $" {game.TextOf("ScrollsPack/Stored")}" : "");
            // Equal states in a row become one entry with its number of frames: 9/10, 9/10, 10/10
            // is kept as 9/10 for 2 frames and 10/10 for 1.
            if (seen.Count == 0 || seen[^1].State != state)
                seen.Add((state, 0));
            seen[^1] = (state, seen[^1].Frames + 1);
            if (isImpatient && frame % 10 == 0)
                game.Tap("ChestScreen/Continue");
            game.Step();
        }

        // A few books at once are each seen full. The count may pass over a scroll, but never goes back or skips a book.
        var (book, books, left) = (pack.CountScrolls, pack.OpenFactor - openings, pack.CurrentScrolls);
        Assert.InRange(books, 1, 3);
        string State(int scrolls, int stored) => $"{scrolls}/{book}" + (stored > 0 ? $" x{stored}" : "");
        // Counted lists every state in its proper order, held those that must be seen for a while.
        // For a book of 10, no earlier openings and 2 scrolls over, counted runs 9/10, 10/10,
        // 10/10 x1, then 0/10 x1 to 2/10 x1, and held is 10/10 x1 and 2/10 x1.
        List<string> counted = [State(book - 1, openings), State(book, openings)];
        List<string> held = [];
        for (var earned = 1; earned <= books; earned++)
        {
            held.Add(State(book, openings + earned));
            counted.Add(held[^1]);
            if (earned < books)
                counted.AddRange(Enumerable.Range(0, book + 1).Select(scrolls => State(scrolls, openings + earned)));
        }

        counted.AddRange(Enumerable.Range(0, left + 1).Select(scrolls => State(scrolls, openings + books)));
        held.Add(State(left, openings + books));
        var place = 0;
        List<string> met = [];
        foreach (var (state, frames) in seen)
        {
            // The search starts at the last state found, so passing over a scroll is allowed while
            // going back gives -1 and fails.
            place = counted.IndexOf(state, place);
            Assert.True(place >= 0, $"{state} is out of order in {string.Join(", ", seen)}");
            if (!held.Contains(state) || met.Contains(state))
                continue;
            met.Add(state);
            Assert.True(frames >= HalfASecond, $"{state} is seen too briefly.");
        }

        // A held state that was never shown, such as a skipped book, is caught here, since the
        // loop only judges states that were seen.
        Assert.Equal(held, met);
    }

    private static RewardEntity Reward(int id) => Player.GetDarkEntityByIdFromAll<RewardEntity>(id)!;

    /// <summary>
    /// Adds to the player's stored chest without clearing it, so it relies on the bag being empty
    /// at the start of a test.
    /// </summary>
    private static Chest Fill(params int[] rewards)
    {
        var bag = Chest.Require(Player, Bag);
        foreach (var id in rewards)
            bag.AddReward(Reward(id));
        return bag;
    }

    /// <summary>
    /// The index counts entries on screen, not rewards put in, as equal kinds are stacked.
    /// </summary>
    private int Shown(int index) => int.Parse(game.TextOf($"reward_{index}_0/Count"), CultureInfo.InvariantCulture);

    private void TapUntilClosed()
    {
        game.Until("ChestScreen");
        // The limit makes a screen that refuses to close fail the last assertion instead of
        // looping forever.
        for (var tap = 0; tap < 60 && game.IsShown("ChestScreen"); tap++)
        {
            game.Tap("ChestScreen/Continue");
            game.Wait(0.3);
        }

        Assert.False(game.IsShown("ChestScreen"));
    }
}
