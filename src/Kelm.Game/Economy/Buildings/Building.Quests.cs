/*
 * Runs the building's quests, topping them up to three at a time in the order of questParam.
 * indexQuest points at the next entry to hand out and CountComplete tells how many are done; both
 * are saved, so the row goes on after a restore. CompleteQuest drops a quest and calls
 * AddQuestToMax to fill the gap. RelinkQuests ties restored quests to their entries again.
 */
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Quests;
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Economy.Chests;
using Kelm.Game.Economy.Quests;

namespace Kelm.Game.Economy.Buildings;

public sealed partial class Building
{
    public const int MaxCountQuests = 3;

    private readonly List<QuestEntity> quests = [];
    private List<QuestParam> questParam = [];
    private int indexQuest;
    private int chestIslandId;

    public int CountComplete { get; private set; }

    public bool IsAddedLastQuest { get; set; }

    /// <summary>
    /// Already true with one quest left, and also while the list has not been filled yet.
    /// </summary>
    public bool QuestAllComplete => quests.Count < 2;

    /// <summary>
    /// Throws when the list is empty, so fill it first, as GetUsedQuests does.
    /// </summary>
    public QuestEntity LastQuest => quests[^1];

    public IReadOnlyList<QuestEntity> GetUsedQuests()
    {
        if (quests.Count == 0)
            AddQuestToMax();
        return quests;
    }

    public void AddQuestToMax()
    {
        IsAddedLastQuest = false;
        // With 10 entries and 8 done the limit is 2, so no more quests run than are left.
        var limit = Math.Min(questParam.Count - CountComplete, MaxCountQuests);
        while (quests.Count < limit && indexQuest >= 0 && indexQuest < questParam.Count)
        {
            var param = questParam[indexQuest];
            var quest = (QuestEntity)Player.AddEntityWithCopy(GetQuestEntityOriginal(param.QuestType))!;
            quest.SetRewriteParam(param);
            quest.SetUseBuilding(this);
            // The quest keeps the index of its own entry, by which its reward and parameters are
            // found later, and the field moves on to the next. All of this is set before
            // StartWork.
            quest.SetIndexParam(indexQuest++);
            quests.Add(quest);
            quest.StartWork();
            IsAddedLastQuest = true;
        }
    }

    /// <summary>
    /// Quests in play are copies of these originals, so copies are passed over. A type without an
    /// original throws.
    /// </summary>
    public QuestEntity GetQuestEntityOriginal(QuestType questType) =>
        Player.GetList<QuestEntity>().Find(quest => quest.QuestType == questType && !quest.IsCopy)
        ?? throw new InvalidOperationException($"Not find quest entity for type \"{questType}\"");

    public void CompleteQuest(QuestEntity questEntity)
    {
        questEntity.StopCheckStates();
        quests.RemoveAll(quest => ReferenceEquals(quest, questEntity));
        Player.RemoveUsedEntity(questEntity);
        // Counted before the event and the refill, as both read the new number.
        CountComplete++;
        Player.SendEvent(AnalyticEvents.QuestComplete, new()
        {
            ["island"] = LocationObjectId.ToString(),
            ["name"] = LocalizedKeyName,
            ["number_quest"] = CountComplete,
        });
        AddQuestToMax();
    }

    /// <summary>
    /// FinishBuild calls this on the previous island. The quest counts as completed and its place
    /// is filled like any other's.
    /// </summary>
    public void RemoveIslandQuest()
    {
        if (quests.Find(quest => quest.QuestType == QuestType.Island) is { } islandQuest)
            CompleteQuest(islandQuest);
    }

    public Chest? GetCurrentRewardForQuest(QuestEntity questEntity)
    {
        var chestId = questParam[questEntity.IndexQuestParam].IdChest;
        Log.Info($"rewId = {chestId}");
        return Player.GetDarkEntityById<Chest>(chestId);
    }

    public Chest? GetRewardForIsland() => Player.GetDarkEntityById<Chest>(chestIslandId);

    public bool SomeQuestComplete() => quests.Exists(quest => quest.IsValueEqualGoal);

    /// <summary>The quests that the last adept merge counted for.</summary>
    public List<QuestEntity> GetWorkingQuestAdept() => JustCounted(QuestType.MergeAdept, QuestType.AdeptLevel);

    /// <summary>The quests that the last cave merge or new cave counted for.</summary>
    public List<QuestEntity> GetWorkingQuestSlot() => JustCounted(QuestType.MergeSlot, QuestType.SlotLevel);

    private List<QuestEntity> JustCounted(QuestType merge, QuestType level) =>
        quests.FindAll(quest => quest.InUse && quest.IsCompleteCheck && (quest.QuestType == merge || quest.QuestType == level));

    private void RelinkQuests()
    {
        // Walks a snapshot, because the loop removes entries from the list itself.
        foreach (var quest in quests.ToList())
        {
            if (questParam.ElementAtOrDefault(quest.IndexQuestParam) is { } param)
            {
                quest.SetRewriteParam(param);
            }
            else
            {
                // The island's quest list has become shorter since the save.
                quests.Remove(quest);
                Player.RemoveUsedEntity(quest);
            }
        }
    }
}
