/*
 * Manages a chest's reward list from definition to opening. InjectData takes the reward ids,
 * SetPlayer may replace them through RewardRewriter, and FirstInitSave turns them into rewards
 * unless ProcessRestore has already brought back a saved list. AddReward and the removal methods
 * then change the list during play. Promise detaches the contents into a payout, after which a
 * saving chest is emptied and another kind keeps its list for the next opening. Owed payouts are
 * saved for both kinds.
 */
using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Saves;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Rewards;
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Economy.Rewards;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Economy.Chests;

/// <summary>A named bundle of rewards. A saving chest is filled during play and kept until it is opened.</summary>
public sealed partial class Chest(IDarkEntityData data) : DarkEntity(data), IScreenParam
{
    public const string OpenKey = "is_open";
    public const string RewardsKey = "rewards";

    public readonly Signal onOpen = new();

    private readonly List<RewardEntity> rewards = [];
    private IReadOnlyList<int> rewardsId = [];
    private int numberQueue;
    private int numberIsland;
    private bool isSaveReward;
    private bool isListRestored;
    private object? otherData;

    public IReadOnlyList<RewardEntity> Rewards => rewards;

    public bool IsOpen { get; private set; }

    public bool IsFastOpen { get; private set; }

    public string HeadName { get; private set; } = "";

    public float TimeScale { get; private set; } = 1;

    public int FactorValue { get; set; } = 1;

    public bool IsLockOpenChest { get; set; }

    /// <summary>
    /// Throws for an unknown id, so callers such as PackCard.GetChest can use the result without a
    /// null check.
    /// </summary>
    public static Chest Require(KelmPlayer player, int chestId) =>
        player.GetDarkEntityById<Chest>(chestId) ?? throw new InvalidOperationException($"Chest {chestId} is not in play");

    public override void InjectData(IDarkEntityData data)
    {
        base.InjectData(data);
        if (data is not IChestData chest)
            return;

        rewardsId = chest.Rewards;
        isSaveReward = chest.IsSaveRewards;
        HeadName = chest.HeadName;
        TimeScale = chest.TimeScale;
        numberIsland = chest.NumberIsland;
        numberQueue = chest.NumberQueue;
        IsFastOpen = chest.IsFastOpen;
    }

    public override void SetPlayer(KelmPlayer player)
    {
        base.SetPlayer(player);
        // A null answer from the rewriter keeps the list from the definition.
        rewardsId = player.GetOneEntity<RewardRewriter>().GetRewardsForChest(this) ?? rewardsId;
    }

    public override void FirstInitSave()
    {
        // A saved list already holds whatever is left of the definition's rewards.
        if (!isListRestored)
            rewards.AddRange(rewardsId.Select(FindReward).OfType<RewardEntity>());
        // From here on, RestoreOwed leaves the payouts in memory alone.
        isStarted = true;
    }

    public override void ProcessSave(SaveItemsGroup saveGroup)
    {
        base.ProcessSave(saveGroup);
        saveGroup.Set(OpenKey, IsOpen);
        // Other chests rebuild their list from the definition, so only a saving chest stores it.
        if (isSaveReward)
            saveGroup.Set(RewardsKey, rewards);
        SaveOwed(saveGroup);
    }

    public override void ProcessRestore(SaveItemsGroup saveGroup)
    {
        base.ProcessRestore(saveGroup);
        IsOpen = saveGroup.GetItem(OpenKey).GetBool();
        // Comes before the early return because a chest that does not save its list can still owe
        // rewards.
        RestoreOwed(saveGroup);
        if (!isSaveReward)
            return;

        // Emptied first, so restoring again after a pause does not double the entries. Saved ids
        // that no longer lead to a reward are dropped.
        rewards.Clear();
        rewards.AddRange(saveGroup.GetItem(RewardsKey).GetIntList().Select(FindReward).OfType<RewardEntity>());
        isListRestored = true;
    }

    /// <summary>Adds a reward, summed into an equal one where amounts add up, and returns the entry that stands for it.</summary>
    public RewardEntity AddReward(RewardEntity rewardEntity, bool toBegin = false)
    {
        // A match takes in the new amount and rewardEntity itself is not listed, so callers should
        // go on with the returned entry. Entries that are not stackable are listed separately even
        // when equal.
        if (rewards.Find(entry => entry.IsStackable && entry.CheckEqualReward(rewardEntity)) is { } equal)
            return equal + rewardEntity;

        // Views tell entries apart by reference.
        var added = rewards.Exists(entry => ReferenceEquals(entry, rewardEntity)) ? rewardEntity.Detach() : rewardEntity;
        rewards.Insert(toBegin ? 0 : rewards.Count, added);
        return added;
    }

    public T? GetRewardByType<T>()
        where T : RewardEntity => rewards.OfType<T>().FirstOrDefault();

    public void RemoveRewardType<T>()
        where T : RewardEntity
    {
        // Takes out the first match only. PackCard.GetChest calls this before each insert, which
        // keeps a single pack card in a shared chest.
        var index = rewards.FindIndex(reward => reward is T);
        if (index >= 0)
            rewards.RemoveAt(index);
    }

    public RewardEntity? GetLastReward() => rewards.LastOrDefault();

    public void ClearItems()
    {
        // Added amounts live on the shared rewards, and would otherwise come back with their next win.
        RestoreAllItems();
        rewards.Clear();
    }

    /// <summary>
    /// Promise calls this for each chest; the test lets a chest with a fixed list keep its
    /// contents.
    /// </summary>
    public void TryClearItems()
    {
        if (isSaveReward)
            ClearItems();
    }

    /// <summary>
    /// Resets the added amounts but leaves the entries in place. Promise calls it only after
    /// detaching the rewards, so that the payout is made up first.
    /// </summary>
    public void RestoreAllItems()
    {
        foreach (var reward in rewards)
            reward.ClearAddedValue();
    }

    public void OpenChest() => SetOpenState();

    public void SetOpenState()
    {
        // Set before the signal, so listeners already find the chest open. ProcessRestore sets the
        // flag without raising onOpen.
        IsOpen = true;
        onOpen.Raise();
    }

    public void SetOtherData(object? data) => otherData = data;

    /// <summary>
    /// Gives null both when nothing was stored and when the stored object is of another type.
    /// </summary>
    public T? GetOtherData<T>()
        where T : class => otherData as T;

    public void SendOpenEvent() => Player.SendEvent(AnalyticEvents.AddChest, new()
    {
        ["island"] = numberIsland,
        ["location"] = Player.MainGameEntity.LocationType,
        ["number_queue"] = numberQueue,
    });

    /// <summary>
    /// May return null, so callers filter the result or skip the id.
    /// </summary>
    private RewardEntity? FindReward(int rewardId) => Player.GetDarkEntityByIdFromAll<RewardEntity>(rewardId);
}
