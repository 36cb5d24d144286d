using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Quests;

/// <summary>One kind of quest. Goals and chests come from the quest line of each island.</summary>
public interface IQuestData : IDarkEntityData
{
    bool IsNotStopCheck { get; }
    string DescriptionKey { get; }
    bool IsUpdateOnlyInView { get; }
    bool IsUseBeginValue { get; }
    QuestType QuestType { get; }
}
