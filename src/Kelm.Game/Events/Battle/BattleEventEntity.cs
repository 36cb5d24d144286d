using Kelm.Game.Core.Saves;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Settings;
using Kelm.Game.Data.TimedEvents;
using Kelm.Game.Economy.Chests;
using Kelm.Game.Economy.Rewards;

namespace Kelm.Game.Events.Battle;

/// <summary>The battle event: short duels along a line of prizes. The player strikes by merging adepts.</summary>
public sealed partial class BattleEventEntity(IDarkEntityData data) : BaseEventEntity(data)
{
    public readonly Signal onReward = new();
    public readonly Signal onFinishBattle = new();
    public readonly Signal onRemoveLastHp = new();
    public readonly Signal onFindEnemy = new();

    private IBattleEventData rules = null!;
    private IReadOnlyList<int> rewards = [];
    private int addToRewardCount;
    private Chest? chest;
    private RewardEntity? lastPrizeEntry;

    public int CurrentIndexReward { get; private set; }

    public int MaxRewardCount => rewards.Count;

    /// <summary>The number of the duel being fought, from 1.</summary>
    public int CurrentLevel => CurrentIndexReward + addToRewardCount + 1;

    public RewardEntity? CurrentReward => FindReward(rewards[CurrentIndexReward]);

    public RewardEntity? GetLoseReward => FindReward(rules.LoseReward);

    /// <summary>What the last duel paid, on its own: in the chest it may be summed with earlier prizes.</summary>
    public RewardEntity? LastPrize { get; private set; }

    public Chest GetChest => chest ??= Chest.Require(Player, rules.EmptyChest);

    public BigInteger PriceContinue => rules.PriceContinue;

    public int CountHearts => rules.CountHearts;

    public int CurrentHearts { get; private set; }

    public override void InjectData(IDarkEntityData data)
    {
        base.InjectData(data);
        rules = (IBattleEventData)data;
        rewards = rules.RewardsItem;
    }

    public override void ProcessSave(SaveItemsGroup saveGroup)
    {
        base.ProcessSave(saveGroup);
        saveGroup.GetItem("nick_enemy", true).SetValue(EnemyNick);
        saveGroup.GetItem("win", true).SetValue(IsWin);
        saveGroup.GetItem("lose", true).SetValue(IsLose);
        saveGroup.GetItem("count_win", true).SetValue(CountWin);
        saveGroup.GetItem("draw", true).SetValue(IsDraw);
        saveGroup.GetItem("count_win_order", true).SetValue(countWinInOrder);
        saveGroup.GetItem("count_lose", true).SetValue(countLoseInOrder);
        saveGroup.GetItem("desc_en", true).SetValue(EnemyDesc);
        saveGroup.GetItem("desc_pl", true).SetValue(PlayerDesc);
        saveGroup.GetItem("icon_enemy", true).SetValue(EnemyIconId);
        saveGroup.GetItem("add_t_rew", true).SetValue(addToRewardCount);
        saveGroup.GetItem("enemy_type", true).SetValue(EnemyTypeInUse);
        saveGroup.GetItem("is_draw_on_restore", true).SetValue(isMayDrawOnRestore);
        saveGroup.GetItem("hearts", true).SetValue(CurrentHearts);
        saveGroup.GetItem("current_reward", true).SetValue(CurrentIndexReward);
    }

    public override void ProcessRestore(SaveItemsGroup saveGroup)
    {
        base.ProcessRestore(saveGroup);
        EnemyNick = saveGroup.GetItem("nick_enemy", true).GetString("");
        IsWin = saveGroup.GetItem("win", true).GetBool(false);
        IsLose = saveGroup.GetItem("lose", true).GetBool(false);
        CountWin = saveGroup.GetItem("count_win", true).GetInt(0);
        IsDraw = saveGroup.GetItem("draw", true).GetBool(false);
        countWinInOrder = saveGroup.GetItem("count_win_order", true).GetInt(0);
        countLoseInOrder = saveGroup.GetItem("count_lose", true).GetInt(0);
        EnemyDesc.CopyFrom(saveGroup.GetItem("desc_en", true).GetObject<PlayerDescriptor>());
        PlayerDesc.CopyFrom(saveGroup.GetItem("desc_pl", true).GetObject<PlayerDescriptor>());
        EnemyIconId = saveGroup.GetItem("icon_enemy", true).GetInt(0);
        addToRewardCount = saveGroup.GetItem("add_t_rew", true).GetInt(0);
        EnemyTypeInUse = saveGroup.GetItem("enemy_type", true).GetEnum<TypeEnemy>();
        isMayDrawOnRestore = saveGroup.GetItem("is_draw_on_restore", true).GetBool(false);
        CurrentHearts = saveGroup.GetItem("hearts", true).GetInt(0);
        CurrentIndexReward = Math.Max(Math.Min(saveGroup.GetItem("current_reward", true).GetInt(0), rewards.Count - 1), 0);
    }

    public override PlaceAds PlaceForAds() => PlaceAds.BattleEvent;

    /// <summary>Pays a decided duel into the chest and moves on along the line of prizes.</summary>
    public void FinishBattle()
    {
        if (!IsDecided)
            return;

        var prize = IsWin ? CurrentReward : GetLoseReward;
        LastPrize = prize?.Detach();
        LastPrize?.ClearAddedValue();
        lastPrizeEntry = prize is null ? null : GetChest.AddReward(prize);
        onReward.Raise();

        ClearStateComplete();
        IsDraw = false;
        IsBattleProcess = false;
        if (CurrentIndexReward < rewards.Count - 1)
            CurrentIndexReward++;
        else
            addToRewardCount++;
        RefillEnergy();
        onFinishBattle.Raise();
    }

    /// <summary>Doubles the last duel's prize, once, both as it is shown and in the chest.</summary>
    public void DoubleLastPrize()
    {
        if (LastPrize is null || lastPrizeEntry is null || !LastPrize.IsMultiplyReward())
            return;

        lastPrizeEntry.AddValue(LastPrize.Value);
        lastPrizeEntry = null;
        LastPrize.MultiplyReward(2);
    }

    public bool TryContinue()
    {
        if (!Player.TrySpend(PriceContinue, CurrencyType.Crystal))
            return false;

        ResetHearts();
        return true;
    }

    public void ResetHearts() => CurrentHearts = CountHearts;

    public void CompleteFindEnemy() => onFindEnemy.Raise();

    public void RemoveLastHp() => onRemoveLastHp.Raise();

    /// <summary>The places on the line of prizes, from 1, that are marked with a chest.</summary>
    public IEnumerable<int> ChestsRewardIterator()
    {
        for (var index = 0; index < rewards.Count; index++)
        {
            if (index == rules.IndexCrystal || FindReward(rewards[index]) is SubChestReward)
                yield return index + 1;
        }
    }

    protected override void CompleteStart()
    {
        PlayerDesc.InitValue(rules.MaxHp);
        CurrentIndexReward = 0;
        addToRewardCount = 0;
        countWinInOrder = 0;
        countLoseInOrder = 0;
        CountWin = 0;
        ResetHearts();
        SendEventStart(AnalyticEvents.StartBattleEvent);
    }

    private RewardEntity? FindReward(int rewardId) => Player.GetDarkEntityById<RewardEntity>(rewardId, true);
}
