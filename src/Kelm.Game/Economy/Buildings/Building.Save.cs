using System.Globalization;
using Kelm.Game.Core.Saves;
using Kelm.Game.Economy.Adepts;
using Kelm.Game.Economy.Quests;

namespace Kelm.Game.Economy.Buildings;

public sealed partial class Building
{
    public const string BuildStateKey = "b_state";
    public const string AdeptsCountKey = "adepts_cnt";
    public const string CurrentRevenueKey = "curr_revenue";
    public const string StorageRevenueKey = "storage_revenue";
    public const string IsPassedKey = "is_passed";
    public const string IsCompleteKey = "is_complete";
    public const string IsBonusCardActiveKey = "is_bonus_card_active";
    public const string IsRewardIslandShowKey = "is_reward_show";
    public const string LevelMaxCapacityKey = "lvl_max_cap";
    public const string IsWasLastBuildKey = "is_was_last";
    public const string QuestsKey = "quests";
    public const string ActiveCardsKey = "active_cards";
    public const string IndexQuestKey = "index_quest";
    public const string SpawnCavesFullKey = "spawn_caves_full";
    public const string CountDestroyCavesKey = "dest_caves";
    public const string QuestsCompleteKey = "count_complete";
    public const string AdeptsKey = "adepts";
    public const string PrepareGoldKey = "prepare_gold";

    private List<int> prepareIdAdepts = [];
    private List<int> prepareIdQuests = [];
    private List<int> prepareIdActiveCards = [];

    public override void ProcessSave(SaveItemsGroup saveGroup)
    {
        base.ProcessSave(saveGroup);
        saveGroup.GetItem(BuildStateKey).SetValue(BuildingState);
        saveGroup.GetItem(AdeptsCountKey).SetValue(CountBuyAdepts);
        saveGroup.GetItem(CurrentRevenueKey).SetValue(CurrentRevenue);
        saveGroup.GetItem(StorageRevenueKey).SetValue(StorageRevenue);
        saveGroup.GetItem(IsPassedKey).SetValue(IsPassed);
        saveGroup.GetItem(IsCompleteKey).SetValue(IsComplete);
        saveGroup.GetItem(IsBonusCardActiveKey).SetValue(IsBonusCardActive);
        saveGroup.GetItem(IsRewardIslandShowKey).SetValue(isShowRewardIsland);
        saveGroup.GetItem(LevelMaxCapacityKey).SetValue(LevelMaxCapacity);
        saveGroup.GetItem(IsWasLastBuildKey).SetValue(IsWasLast);
        saveGroup.GetItem(QuestsKey).SetValue(quests);
        saveGroup.GetItem(ActiveCardsKey).SetValue(activeCards);
        saveGroup.GetItem(IndexQuestKey).SetValue(indexQuest);
        saveGroup.GetItem(SpawnCavesFullKey).SetValue(isSpawnCavesFull);
        saveGroup.GetItem(CountDestroyCavesKey).SetValue(CurrentCavesDestroy);
        saveGroup.GetItem(QuestsCompleteKey).SetValue(CountComplete);
        saveGroup.GetItem(AdeptsKey).SetValue(adepts);
        saveGroup.GetItem(PrepareGoldKey).SetValue(PrepareAddGold);
    }

    public override void ProcessRestore(SaveItemsGroup saveGroup)
    {
        base.ProcessRestore(saveGroup);
        if (!IsBuilt)
            BuildingState = saveGroup.GetItem(BuildStateKey).GetEnum<BuildingState>();
        CountBuyAdepts = saveGroup.GetItem(AdeptsCountKey).GetInt(0);
        CurrentRevenue = saveGroup.GetItem(CurrentRevenueKey).GetBigInteger(0);
        StorageRevenue = saveGroup.GetItem(StorageRevenueKey).GetBigInteger(0);
        IsPassed = saveGroup.GetItem(IsPassedKey).GetBool(false);
        IsComplete = saveGroup.GetItem(IsCompleteKey).GetBool(false);
        IsBonusCardActive = saveGroup.GetItem(IsBonusCardActiveKey).GetBool(false);
        isShowRewardIsland = saveGroup.GetItem(IsRewardIslandShowKey).GetBool(false);
        LevelMaxCapacity = saveGroup.GetItem(LevelMaxCapacityKey).GetInt(0);
        IsWasLast = saveGroup.GetItem(IsWasLastBuildKey).GetBool(false);
        prepareIdQuests = ReadIdentities(saveGroup.GetItem(QuestsKey));
        prepareIdActiveCards = ReadIdentities(saveGroup.GetItem(ActiveCardsKey));
        indexQuest = saveGroup.GetItem(IndexQuestKey).GetInt(0);
        isSpawnCavesFull = saveGroup.GetItem(SpawnCavesFullKey).GetBool(false);
        CurrentCavesDestroy = saveGroup.GetItem(CountDestroyCavesKey).GetInt(0);
        CountComplete = saveGroup.GetItem(QuestsCompleteKey).GetInt(0);
        prepareIdAdepts = ReadIdentities(saveGroup.GetItem(AdeptsKey));
        PrepareAddGold = saveGroup.GetItem(PrepareGoldKey).GetBigInteger(0);
    }

    public override void RestoreCopiesComplete()
    {
        quests.AddRange(prepareIdQuests.Select(id => Player.GetDarkEntityById(id, true)).OfType<QuestEntity>());
        activeCards.AddRange(prepareIdActiveCards.Select(id => Player.GetDarkEntityById(id, true)).OfType<CardBuildingEntity>());
        adepts.AddRange(prepareIdAdepts.Select(id => Player.GetDarkEntityByIdFromAll(id)).OfType<Adept>());
        UpdateCardListeners();
    }

    public override void FirstInitSave()
    {
        RunEverySecond(AdeptsWorkerOfflineActionKey);
        RunEverySecond(AutoCollectActionKey);
        FinishBuildFromAbsence();
    }

    private static List<int> ReadIdentities(SaveItem item) =>
        item.GetList(element => int.TryParse(element?.ToString(), CultureInfo.InvariantCulture, out var id) ? id : 0);

    private void RunEverySecond(string action)
    {
        if (!timeProcessor.FindAction(action).IsRun)
            timeProcessor.RunAfterTime(1, action, true, 0, null);
    }
}
