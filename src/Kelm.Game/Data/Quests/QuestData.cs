/*
 * Stores one kind of quest as settable properties beside the id, name and text key inherited from
 * DefaultEntityData, while IQuestData hands them out read-only.
 */
using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Quests;

/// <summary>The stored definition of one kind of quest.</summary>
public sealed class QuestData : DefaultEntityData, IQuestData
{
    [TextKey]
    public string DescriptionKey { get; set; } = "";

    public QuestType QuestType { get; set; }

    public bool IsNotStopCheck { get; set; }

    public bool IsUseBeginValue { get; set; }

    public bool IsUpdateOnlyInView { get; set; }
}
