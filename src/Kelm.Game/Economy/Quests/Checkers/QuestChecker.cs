using Kelm.Game.Data.Quests;

namespace Kelm.Game.Economy.Quests.Checkers;

/// <summary>What most checkers have in common: they count from 0 to the defined goal, in plain digits.</summary>
public abstract class QuestChecker(QuestType type) : ICheckQuest
{
    public QuestType Type => type;

    public virtual bool IsCheckComplete => true;

    protected QuestEntity Quest { get; private set; } = null!;

    public void StartCheckStates(QuestEntity quest)
    {
        Quest = quest;
        Subscribe();
    }

    public abstract void StopCheck(QuestEntity quest);

    public virtual BigInteger BeginValue(QuestEntity quest) => 0;

    public virtual string FormatCount(QuestEntity quest) => $"{quest.CurrentValue}/{quest.GetGoal()}";

    public virtual BigInteger ChangeGoal(BigInteger goal, QuestEntity quest) => goal;

    protected abstract void Subscribe();
}
