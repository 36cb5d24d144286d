/*
 * Answers the screens that cover the island and decides when the bot may leave it. TakeTurn calls
 * AnswerScreen when neither the island screen nor BonusGoldAdd is on top, and otherwise tries
 * TakeQuestReward, then FlyOn, ahead of purchases and board moves. Both ways of leaving depend on
 * IsReadyToFly, so an unfinished island keeps the bot there even when the NextIsland screen offers
 * the flight.
 */
using Kelm.Engine;
using Kelm.Game.Data.Quests;
using Kelm.Game.Economy.Quests;
using Kelm.Game.Screens.Quests;
using Kelm.Game.Ui.Screens;

namespace Kelm.Tools.Autoplay;

// Whatever lies over the island, and the way to the next one.
public sealed partial class Bot
{
    /// <summary>What to press on a screen, the most wanted first.</summary>
    private static readonly string[] Answers =
        ["QuestGet", "NextIslandGo", "OfflineTake", "OpenBook", "Continue", "QuestOk", "Close", "CloseCards", "Back"];

    private void AnswerScreen()
    {
        var top = Screens.TopShowScreen;
        if (top == ScreenIdentificator.EndGame)
        {
            HasSeenEnd = true;
            // NoteIsland reports a visit only when the selected island changes, so the last visit
            // is reported here.
            onLeave.Raise(Visit!);
        }
        else if (top == ScreenIdentificator.none)
        {
            OpenCurrentIsland();
        }
        else if (top == ScreenIdentificator.NextIsland && !IsReadyToFly())
        {
            TryTap("NextIslandStay");
        }
        else
        {
            // Exists stops at the first tap that lands, so a turn presses one button at most.
            _ = Array.Exists(Answers, answer => TryTap($"{top}/{answer}"));
        }
    }

    private void OpenCurrentIsland()
    {
        // The map is also what shows while the camera flies and a building rises.
        if (!game.TryUntil(() => Screens.CountScreens > 0, 8) && Player.CurrentBuilding is { } island)
            TryTap($"{island.LocationObjectId}/TapArea");
    }

    private bool AreCavesDone() => Visit is not null && Purchases.AreCavesDone(Player, Island);

    /// <summary>
    /// A finished quest holds the flight back until its reward is taken, except one of type Island,
    /// which FinishedQuest passes over.
    /// </summary>
    private bool IsReadyToFly() => AreCavesDone() && Player.NextBuilding.BeyondPortal().IsCanBuild() && FinishedQuest() is null;

    private bool FlyOn() => IsReadyToFly() && TryTap("FlyOn");

    private QuestEntity? FinishedQuest() =>
        Island.GetUsedQuests().FirstOrDefault(quest => quest.QuestType != QuestType.Island && quest.IsValueEqualGoal);

    private QuestEntity? OpenQuest(QuestType type) => Purchases.OpenQuest(Island, type);

    private bool TakeQuestReward() =>
        FinishedQuest() is { } quest
        && Stage.FindAll<QuestItem>().Find(item => ReferenceEquals(item.QuestEntity, quest)) is { } card
        && TryTap(card.Node);
}
