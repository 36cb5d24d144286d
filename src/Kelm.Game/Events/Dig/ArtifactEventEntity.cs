/*
 * Keeps the state and rules of the dig event. A dig is paid for in TryDig, and MakeReward then
 * locks digging and either draws a find from the level's pool or, once the level's finds are out,
 * returns null for the medallion. AddLevel puts the medallion's prizes into the chest and moves to
 * the next level or ends the event. The screens show all this afterwards, using LastReward and the
 * signals, and release the lock with DisableLockDig.
 */
using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Saves;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Data.Settings;
using Kelm.Game.Data.TimedEvents;
using Kelm.Game.Economy.Chests;
using Kelm.Game.Economy.Rewards;

namespace Kelm.Game.Events.Dig;

/// <summary>The dig event: shovels uncover a level's finds one by one, and then the medallion that opens the next.</summary>
public sealed class ArtifactEventEntity(IDarkEntityData data) : BaseEventEntity(data)
{
    private const string LevelKey = "lvl";
    private const string OpenPointsKey = "open_points";
    private const string CountTapKey = "count_tap";
    private const string PoolKey = "rewards";
    private const string AllFoundKey = "all_found";
    private const int StartShovels = 2;

    public readonly Signal onFlyReward = new();
    public readonly Signal onClearItems = new();
    public readonly Signal onWin = new();
    public readonly Signal onUpdateLevel = new();
    public readonly Signal onCantDig = new();

    private IReadOnlyList<StageArtifactJson> stages = [];
    private List<int> openPoints = [];
    /// <summary>
    /// Reward ids of the level not drawn yet. They are saved, so leaving and returning does not put
    /// drawn finds back into the pool.
    /// </summary>
    private List<int> pickRewards = [];
    private int emptyChestId;
    private int firstRunShovels = StartShovels;
    /// <summary>
    /// Digs made on this level, including the one that found the medallion.
    /// </summary>
    private int countTap;
    private bool isAllFound;
    /// <summary>
    /// Set by MakeReward and not saved; OpenLocation clears it too.
    /// </summary>
    private bool isLockDig;
    private Chest? emptyChest;

    public int CurrentLevel { get; private set; }

    public int MaxLvl => stages.Count;

    /// <summary>How many medallions this run has opened. The last level stays the current one once its medallion is open.</summary>
    public int MedallionsOpened => CurrentLevel + (isAllFound ? 1 : 0);

    /// <summary>The last find; none for the medallion.</summary>
    public RewardEntity? LastReward { get; private set; }

    public IReadOnlyList<int> OpenPoints => openPoints;

    public int AddPerBuyResource { get; private set; }

    public bool IsCanBuy => Player.GetValue(CurrencyType.Shovel) >= StartPrice;

    public int CountRewards => GetChestReward().Rewards.Count;

    /// <summary>The medallion was dug up and <see cref="AddLevel"/> has yet to open it.</summary>
    public bool IsMedallionFound => countTap > stages[CurrentLevel].CountTap;

    protected override Chest Bag => GetChestReward();

    public override void InjectData(IDarkEntityData data)
    {
        base.InjectData(data);
        // Data of another kind leaves the stages empty, and members that index
        // stages[CurrentLevel] need at least one.
        if (data is not IArtifactEventData dig)
            return;

        stages = dig.Stages;
        emptyChestId = dig.EmptyChest;
        AddPerBuyResource = dig.AddPerBuyResource;
        firstRunShovels = dig.FirstRunShovels;
    }

    public override void ProcessSave(SaveItemsGroup saveGroup)
    {
        base.ProcessSave(saveGroup);
        saveGroup.Set(LevelKey, CurrentLevel);
        saveGroup.Set(OpenPointsKey, openPoints);
        saveGroup.Set(CountTapKey, countTap);
        saveGroup.Set(PoolKey, pickRewards);
        saveGroup.Set(AllFoundKey, isAllFound);
    }

    public override void ProcessRestore(SaveItemsGroup saveGroup)
    {
        base.ProcessRestore(saveGroup);
        // Keeps the level inside the stages in case there are fewer than when it was saved: with 5
        // stages a saved 7 becomes 4. With no stages the outer Max gives 0. The stages must
        // already be injected, as MaxLvl counts them.
        CurrentLevel = Math.Max(Math.Min(saveGroup.GetItem(LevelKey).GetInt(), MaxLvl - 1), 0);
        countTap = saveGroup.GetItem(CountTapKey).GetInt();
        openPoints = saveGroup.GetItem(OpenPointsKey).GetIntList();
        pickRewards = saveGroup.GetItem(PoolKey).GetIntList();
        isAllFound = saveGroup.GetItem(AllFoundKey).GetBool();
    }

    public override PlaceAds PlaceForAds() => PlaceAds.ArtifactEvent;

    public override void OpenLocation()
    {
        base.OpenLocation();

        // The player may have left while a find was being shown.
        DisableLockDig();
    }

    /// <summary>
    /// Looked up on first use and then kept, so finds, medallion prizes and the count refer to the
    /// same chest.
    /// </summary>
    public Chest GetChestReward() => emptyChest ??= Chest.Require(Player, emptyChestId);

    public bool TryDig()
    {
        // The lock is checked before paying, so a tap while a find is being shown costs no shovels
        // and does not raise onCantDig.
        if (isLockDig)
            return false;
        if (Player.TrySpend(StartPrice, CurrencyType.Shovel))
            return true;

        onCantDig.Raise();
        return false;
    }

    public void OpenPoint(int idPoint) => openPoints.Add(idPoint);

    /// <summary>Puts one dig's find into the chest and locks digging until it was shown; none for the medallion.</summary>
    public RewardEntity? MakeReward()
    {
        isLockDig = true;
        // With CountTap 5, digs at 0 to 4 draw finds. The dig at 5 gives null, and countTap
        // becomes 6, which is what makes IsMedallionFound true.
        LastReward = countTap < stages[CurrentLevel].CountTap ? DrawFind() : null;
        countTap++;
        if (LastReward is not null)
            AddReward(LastReward);
        return LastReward;
    }

    /// <summary>Opens the medallion. The last level's ends the event.</summary>
    public void AddLevel()
    {
        // Has to run before the level changes, because MedallionRewards looks at CurrentLevel and
        // is empty once isAllFound is set.
        foreach (var reward in MedallionRewards())
            AddReward(reward);

        ClearLevelState();
        // With 3 stages the level goes 0, 1, 2 and then stays at 2 while isAllFound marks the end,
        // so stages[CurrentLevel] stays valid.
        if (CurrentLevel < MaxLvl - 1)
        {
            CurrentLevel++;
        }
        else
        {
            isAllFound = true;
            FinishEvent();
        }
    }

    public void NotifyUpdateLevel()
    {
        // Clears again after AddLevel because the medallion screen has since set LastReward to the
        // prizes it showed, and listeners should find a fresh level.
        ClearLevelState();
        onUpdateLevel.Raise();
    }

    /// <summary>
    /// Resets the progress inside a level; the level number, the chest and the dig lock are left
    /// alone.
    /// </summary>
    public void ClearLevelState()
    {
        openPoints.Clear();
        pickRewards.Clear();
        LastReward = null;
        countTap = 0;
    }

    public void DisableLockDig() => isLockDig = false;

    public void CheckShowWin()
    {
        // Raises the win only when the event has stopped running, so it can be called after each
        // medallion.
        if (!IsEventRunning)
            onWin.Raise();
    }

    public void FlyRewardNotify() => onFlyReward.Raise();

    public void ClearItemsView() => onClearItems.Raise();

    public void SetLastReward(RewardEntity? reward) => LastReward = reward;

    /// <summary>What the medallion still to be found holds; nothing once the last one is open.</summary>
    public List<RewardEntity> MedallionRewards() => isAllFound ? [] : MedallionOf(CurrentLevel);

    /// <summary>
    /// The level of the last opened medallion: after the first it is 1 - 1 = 0, and after the last
    /// of three 2 + 1 - 1 = 2. With none opened it falls back to level 0.
    /// </summary>
    public List<RewardEntity> MedallionPastRewards() => MedallionOf(Math.Max(MedallionsOpened - 1, 0));

    public void AddReward(RewardEntity reward) => GetChestReward().AddReward(reward);

    public void AddShovels() => Player.Add(CountAddResourceForAds, CurrencyType.Shovel);

    public void AddForBuyResource() => Player.Add(AddPerBuyResource, CurrencyType.Shovel);

    protected override void CompleteStart()
    {
        (CurrentLevel, isAllFound) = (0, false);
        // The configured number of shovels is for the first run only; later runs get StartShovels.
        Player.Add(IsFirstRun ? firstRunShovels : StartShovels, CurrencyType.Shovel);
        ClearLevelState();
        // A new run starts with an empty chest, so what the last one left there is dropped.
        GetChestReward().ClearItems();
        SendEventStart(AnalyticEvents.StartArtifactEvent);
    }

    private RewardEntity? DrawFind()
    {
        // Finds are drawn without being put back, and an empty pool is filled again from the
        // stage. With 4 rewards and 6 digs, the fifth dig starts a second round and finds can
        // repeat.
        if (pickRewards.Count == 0)
            pickRewards.AddRange(stages[CurrentLevel].Rewards);

        var index = KelmRandom.Range(0, pickRewards.Count);
        var find = FindReward(pickRewards[index]);
        pickRewards.RemoveAt(index);
        return find;
    }

    /// <summary>
    /// Ids for which no reward is found are left out, so the list can be shorter than the stage's.
    /// </summary>
    private List<RewardEntity> MedallionOf(int level) =>
        [.. stages[level].RewardsMedallion.Select(FindReward).OfType<RewardEntity>()];

    private RewardEntity? FindReward(int rewardId) => Player.GetDarkEntityById<RewardEntity>(rewardId);
}
