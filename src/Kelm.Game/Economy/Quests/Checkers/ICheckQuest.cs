using Kelm.Game.Data.Quests;

namespace Kelm.Game.Economy.Quests.Checkers;

/// <summary>Listens to the game for one type of quest and updates the quest's value.</summary>
public interface ICheckQuest
{
    QuestType Type { get; }

    /// <summary>The last event that the checker heard counted.</summary>
    bool IsCheckComplete { get; }

    void StartCheckStates(QuestEntity quest);

    void StopCheck(QuestEntity quest);

    /// <summary>The reference value, taken when the quest starts.</summary>
    BigInteger BeginValue(QuestEntity quest);

    string FormatCount(QuestEntity quest);

    /// <summary>The goal to use in place of the defined one.</summary>
    BigInteger ChangeGoal(BigInteger goal, QuestEntity quest);
}
