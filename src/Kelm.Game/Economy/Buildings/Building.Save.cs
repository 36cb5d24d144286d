/*
 * Saves the building's state and brings it back in stages. ProcessRestore reads the plain values
 * but keeps quests, cards and adepts only as ids. RestoreCopiesComplete needs those ids to look up
 * the entities and fill the live lists. FirstInitSave starts the repeating timers and finishes a
 * build whose timer ran out during the restore.
 */
using Kelm.Game.Core.Saves;
using Kelm.Game.Economy.Adepts;
using Kelm.Game.Economy.Cards;
using Kelm.Game.Economy.Quests;

namespace Kelm.Game.Economy.Buildings;

public sealed partial class Building
{
    /// <summary>
    /// Saved games are read by these strings, so a changed key no longer finds the value stored
    /// under the old one.
    /// </summary>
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
        saveGroup.Set(BuildStateKey, BuildingState);
        saveGroup.Set(AdeptsCountKey, CountBuyAdepts);
        saveGroup.Set(CurrentRevenueKey, CurrentRevenue);
        saveGroup.Set(StorageRevenueKey, StorageRevenue);
        saveGroup.Set(IsPassedKey, IsPassed);
        saveGroup.Set(IsCompleteKey, IsComplete);
        saveGroup.Set(IsBonusCardActiveKey, IsBonusCardActive);
        saveGroup.Set(IsRewardIslandShowKey, isShowRewardIsland);
        saveGroup.Set(LevelMaxCapacityKey, LevelMaxCapacity);
        saveGroup.Set(IsWasLastBuildKey, IsWasLast);
        // The lists of quests, cards and adepts go in as entities and are read back as lists of
        // ids.
        saveGroup.Set(QuestsKey, quests);
        saveGroup.Set(ActiveCardsKey, activeCards);
        saveGroup.Set(IndexQuestKey, indexQuest);
        saveGroup.Set(SpawnCavesFullKey, isSpawnCavesFull);
        saveGroup.Set(CountDestroyCavesKey, CurrentCavesDestroy);
        saveGroup.Set(QuestsCompleteKey, CountComplete);
        saveGroup.Set(AdeptsKey, adepts);
        saveGroup.Set(PrepareGoldKey, PrepareAddGold);
    }

    public override void ProcessRestore(SaveItemsGroup saveGroup)
    {
        base.ProcessRestore(saveGroup);
        // A building that is already built when its save is read stays built; the saved state
        // cannot set it back.
        if (!IsBuilt)
            BuildingState = saveGroup.GetItem(BuildStateKey).GetEnum<BuildingState>();
        CountBuyAdepts = saveGroup.GetItem(AdeptsCountKey).GetCount();
        CurrentRevenue = saveGroup.GetItem(CurrentRevenueKey).GetAmount();
        StorageRevenue = saveGroup.GetItem(StorageRevenueKey).GetAmount();
        IsPassed = saveGroup.GetItem(IsPassedKey).GetBool();
        IsComplete = saveGroup.GetItem(IsCompleteKey).GetBool();
        // Taken as saved: activeCards is not filled at this stage, so CheckActiveBonus could not
        // work it out.
        IsBonusCardActive = saveGroup.GetItem(IsBonusCardActiveKey).GetBool();
        isShowRewardIsland = saveGroup.GetItem(IsRewardIslandShowKey).GetBool();
        LevelMaxCapacity = saveGroup.GetItem(LevelMaxCapacityKey).GetLevel();
        IsWasLast = saveGroup.GetItem(IsWasLastBuildKey).GetBool();
        prepareIdQuests = saveGroup.GetItem(QuestsKey).GetIntList();
        prepareIdActiveCards = saveGroup.GetItem(ActiveCardsKey).GetIntList();
        // Together with CountComplete this lets AddQuestToMax go on where it stopped: index 5 with
        // 2 done means three quests in play.
        indexQuest = saveGroup.GetItem(IndexQuestKey).GetCount();
        // When true, TryRunSpawnNextSlot adds single caves and does not start the first filling
        // again.
        isSpawnCavesFull = saveGroup.GetItem(SpawnCavesFullKey).GetBool();
        CurrentCavesDestroy = saveGroup.GetItem(CountDestroyCavesKey).GetCount();
        CountComplete = saveGroup.GetItem(QuestsCompleteKey).GetCount();
        prepareIdAdepts = saveGroup.GetItem(AdeptsKey).GetIntList();
        PrepareAddGold = saveGroup.GetItem(PrepareGoldKey).GetAmount();
    }

    public override void RestoreCopiesComplete()
    {
        // OfType drops ids that lead to no entity or to one of another type. The lists are added
        // to and not cleared, so a second call would double their entries.
        quests.AddRange(prepareIdQuests.Select(id => Player.GetDarkEntityById(id)).OfType<QuestEntity>());
        activeCards.AddRange(prepareIdActiveCards.Select(id => Player.GetDarkEntityById(id)).OfType<CardBuildingEntity>());
        adepts.AddRange(prepareIdAdepts.Select(id => Player.GetDarkEntityByIdFromAll(id)).OfType<Adept>());
        // Restored cards come in without AddCard, which otherwise subscribes to their upgrades.
        UpdateCardListeners();
    }

    public override void FirstInitSave()
    {
        // The offline worker's call count is later used as seconds away, so another interval here
        // would change the income credited for an absence.
        timeProcessor.KeepRepeating(1, AdeptsWorkerOfflineActionKey);
        timeProcessor.KeepRepeating(1, AutoCollectActionKey);
        // BuildCompleted only notes a build that ends in mid-restore; the state change, quests and
        // signals follow from here.
        FinishBuildFromAbsence();
    }
}
