/*
 * Follows quests on the island from their cards through the details and the reward chest to the
 * next quest. Progress is made by real taps where the counting itself is under test, and otherwise
 * by completing or updating quests on the model to reach the wanted state quickly. Several tests
 * restart the game before the last checks, so that these see saved state and freshly built cards.
 * Cards and NewestCard are looked up at each use, because claiming a quest replaces them.
 */
using System.Globalization;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Quests;
using Kelm.Game.Economy.Rewards;
using Kelm.Game.Screens.Quests;
using Kelm.Tools.Piloting;
using static Kelm.Tests.Journeys.IslandSteps;

namespace Kelm.Tests.Journeys;

[Collection(StageCollection.Name)]
public sealed class QuestJourneys : IDisposable
{
    private readonly Pilot game = LaunchOnIsland(gold: 500);

    /// <summary>
    /// Searches the stage anew on each call, so a card that has left is missing from the next
    /// result; keep a card in a local to follow it while it leaves.
    /// </summary>
    private static List<QuestItem> Cards => Stage.Root.GetAllInChildren<QuestItem>();

    private static string NewestCard => $"Quest{Island.LastQuest.QuestType}";

    // A pause, the hiding, and the slide of the cards after the one that left.
    private const double CardLeavingSeconds = 0.2 + 0.25 + 0.2;

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_unfinished_quest_only_shows_its_details()
    {
        game.Tap("ButtonUpgradeCastle");
        // The upgrade just bought counts as the first step towards the goal.
        game.Expect("QuestStorageUpgrade", $"1/{GoalOf(QuestType.StorageUpgrade)}");

        game.Tap("QuestStorageUpgrade");
        game.Until("QuestOk");
        var quest = Island.GetUsedQuests().First(each => each.QuestType == QuestType.StorageUpgrade);
        var scrolls = Island.GetCurrentRewardForQuest(quest)!.Rewards.OfType<ScrollReward>().Single();
        game.Expect("QuestInfo", scrolls.Format(0, 1));

        // Each reward is named beside its amount, so that an icon alone need not say what it is.
        Assert.Equal(Island.GetCurrentRewardForQuest(quest)!.Rewards.Count, Pilot.FindAll("QuestInfo/RewardItem/Name").Count);
        game.Expect("QuestInfo", "Scrolls");
        game.TapWhenReady("QuestOk");
        game.UntilGone("QuestInfo");

        // Closing the details must not claim the quest or take its card away.
        Assert.Equal(0, Island.CountComplete);
        Assert.True(game.CanTap("QuestStorageUpgrade"));
    }

    [Fact]
    public void A_merge_of_tokens_shows_on_its_card()
    {
        game.OpenToken(game.BuyToken());
        game.OpenToken(game.BuyToken());
        game.MergeTokens(0, 1);

        game.Expect("QuestMergeSlot", $"1/{GoalOf(QuestType.MergeSlot)}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_claimed_chest_is_paid_once_and_the_next_quest_takes_its_place(bool isQuitEarly)
    {
        // The goal is read once, before the first upgrade, so the loop buys exactly that many.
        for (var left = GoalOf(QuestType.StorageUpgrade); left > 0; left--)
        {
            // Pays in just the price of the coming upgrade, which grows with the level, so each
            // tap can afford it and no more than the earlier balance is left over.
            Player.Add(Island.GetPriceUpgradeStorage(Island.LevelUpgrade), CurrencyType.Gold);
            game.Tap("ButtonUpgradeCastle");
        }

        // The chest's gold is a span of the board's income; a token that is never thrown gives one without mining.
        game.BuyToken();
        game.Tap(Cards.Find(card => card.QuestEntity.QuestType == QuestType.StorageUpgrade)!);
        // Read from the screen rather than the model, so the test holds the game to the amount the
        // player was shown.
        var promised = BigInteger.Parse(game.TextOf("QuestInfo/Count"), CultureInfo.InvariantCulture);
        var expected = Player.GetValue(CurrencyType.Gold) + promised;
        Assert.True(promised > 0);

        game.TapWhenReady("QuestGet");
        game.Until("ContinueText");
        // In the early case the game restarts with the chest still open. Both cases expect the
        // same gold afterwards, so a reward lost on quitting or paid again on loading would fail.
        if (!isQuitEarly)
        {
            TapThroughChest();
            game.Wait(1);
            Assert.True(game.CanTap(NewestCard));
            // Compares the order too: the cards must stand in the row as the model lists its
            // quests.
            Assert.Equal(Island.GetUsedQuests(), Cards.Select(card => card.QuestEntity));
        }

        game.RestartOnIsland();
        Assert.Equal(expected, Player.GetValue(CurrencyType.Gold));
        Assert.Equal(1, Island.CountComplete);
        Assert.True(game.CanTap(NewestCard));
    }

    [Fact]
    public void A_claimed_card_holds_only_its_row_while_it_leaves_and_the_next_ones_slide_in()
    {
        // The first card, so that the hiding is followed by the slide of the cards after it.
        var first = Cards[0];
        // Fills the quest up to its goal and notifies listeners, so the card becomes claimable
        // without playing for it.
        first.QuestEntity.UpdateCurrentValue(first.QuestEntity.GetGoal(), isNotifyUpdate: true);
        game.Tap(first);
        game.TapWhenReady("QuestGet");
        game.Until("ContinueText");
        TapThroughChest();

        // A quick hand goes on buying at once.
        var tokens = Tokens.ModelsMerge.Count;
        game.Tap("Summon");
        Assert.Equal(tokens + 1, Tokens.ModelsMerge.Count);

        // A tap on the row meanwhile would land on a card on the move.
        var next = Cards.First(card => card != first);
        game.Tap(next);
        game.Wait(0.3);
        Assert.False(game.IsShown("QuestInfo"));
        // Together with the 0.3 seconds above, 0.95 seconds have passed by the end of this wait,
        // against the 0.65 that the leaving takes, so the same tap must now open the details.
        game.Wait(CardLeavingSeconds);
        Assert.DoesNotContain(first, Cards);
        game.Tap(next);
        game.Until("QuestInfo");
    }

    [Fact]
    public void Scrolls_from_a_quest_chest_show_their_book_full_before_it_starts_over()
    {
        // Leaves a scroll book one short of full, so that the scrolls in the quest chest are what
        // fills it; the returned values go back into the final check.
        var (pack, openings) = ChestJourneys.BookOneShort();
        for (var left = GoalOf(QuestType.StorageUpgrade); left > 0; left--)
        {
            Player.Add(Island.GetPriceUpgradeStorage(Island.LevelUpgrade), CurrencyType.Gold);
            game.Tap("ButtonUpgradeCastle");
        }

        game.Tap(Cards.Find(card => card.QuestEntity.QuestType == QuestType.StorageUpgrade)!);
        game.TapWhenReady("QuestGet");

        ChestJourneys.AssertBookSeenFull(game, pack, openings, isImpatient: true);
    }

    [Fact]
    public void A_cave_that_comes_at_the_level_a_quest_asks_for_shows_on_its_card()
    {
        // Completing the first quest moves the list on, which is repeated until a slot level quest
        // is among those in use.
        while (Island.GetUsedQuests().All(quest => quest.QuestType != QuestType.SlotLevel))
            Island.CompleteQuest(Island.GetUsedQuests()[0]);
        game.RestartOnIsland();
        var quest = Island.GetUsedQuests().Single(each => each.QuestType == QuestType.SlotLevel);
        game.Expect("QuestSlotLevel", $"0/{quest.GetGoal()}");

        // A cave is mined out, and the island fills its plot with one of the quest's level.
        var level = (int)quest.ExtraGoal - 1;
        // The quest counts levels from one and the caves from zero: an extra goal of 5 asks for a
        // cave with LevelUpgrade 4.
        Caves.DirectSetSpawnLevel(level);
        game.Wait(1);
        // Takes a cave of another level, because removing one that already has the wanted level
        // would not add to their number.
        Caves.RemoveCaveCompleteRes(Caves.ModelsMerge.First(cave => cave.LevelUpgrade != level));
        game.Until(() => quest.IsValueEqualGoal, seconds: 60);

        Assert.True(game.TryUntil(() => game.IsShown("quest_complete"), 3));
    }

    [Fact]
    public void The_island_quest_shows_the_next_island_and_gives_the_input_back()
    {
        // Stops as soon as the island quest stands first in the list, or when no quest is left.
        while (Island.GetUsedQuests() is [{ QuestType: not QuestType.Island } quest, ..])
            Island.CompleteQuest(quest);

        game.RestartOnIsland();
        game.Tap("QuestIsland");
        game.Wait(2);

        Assert.False(game.IsShown("IslandScreen"));
        // The camera must have travelled to the altar, and the settings button below must take
        // taps again after that journey.
        Assert.True(Stage.Camera.View.Contains(Pilot.Find("Altar").WorldPosition));
        Assert.True(game.CanTap("SettingsButton"));
    }

    private void TapThroughChest()
    {
        // Waits up to 2 seconds for the chest to go before each tap, at most ten times, so about
        // 20 seconds in all. Continue is tapped only when it can be, as the chest's animations may
        // cover or hide it for a while. Running out of tries does not fail here; the caller's next
        // checks have to notice.
        for (var tap = 0; tap < 10 && !game.TryUntil(() => !game.IsShown("ChestScreen"), 2); tap++)
        {
            if (game.CanTap("ChestScreen/Continue"))
                game.Tap("ChestScreen/Continue");
        }
    }

    /// <summary>
    /// The quest must be among those in use, as First throws otherwise; a claimed quest may no
    /// longer be found.
    /// </summary>
    private static BigInteger GoalOf(QuestType type) => Island.GetUsedQuests().First(quest => quest.QuestType == type).GetGoal();
}
