using Kelm.Game.Core.Saves;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Services.Analytics;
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

    /// <summary>The prize of a duel, numbered from 1.</summary>
    public RewardEntity? RewardOfDuel(int place) => place >= 1 && place <= rewards.Count ? FindReward(rewards[place - 1]) : null;

    public RewardEntity? GetLoseReward => FindReward(rules.LoseReward);

    /// <summary>What the last duel paid, on its own: in the chest it may be summed with earlier prizes.</summary>
    public RewardEntity? LastPrize { get; private set; }

    public Chest GetChest => chest ??= Chest.Require(Player, rules.EmptyChest);

    public BigInteger PriceContinue => rules.PriceContinue;

    public int CountHearts => rules.CountHearts;

    public int CurrentHearts { get; private set; }

    protected override Chest Bag => GetChest;

    public override void InjectData(IDarkEntityData data)
    {
        base.InjectData(data);
        rules = (IBattleEventData)data;
        rewards = rules.RewardsItem;
    }

    public override void ProcessSave(SaveItemsGroup saveGroup)
    {
        base.ProcessSave(saveGroup);
        saveGroup.Set("nick_enemy", EnemyNick);
        saveGroup.Set("win", IsWin);
        saveGroup.Set("lose", IsLose);
        saveGroup.Set("count_win", CountWin);
        saveGroup.Set("draw", IsDraw);
        saveGroup.Set("count_win_order", countWinInOrder);
        saveGroup.Set("count_lose", countLoseInOrder);
        saveGroup.Set("desc_en", EnemyDesc);
        saveGroup.Set("desc_pl", PlayerDesc);
        saveGroup.Set("icon_enemy", EnemyIconId);
        saveGroup.Set("add_t_rew", addToRewardCount);
        saveGroup.Set("enemy_type", EnemyTypeInUse);
        saveGroup.Set("is_draw_on_restore", isMayDrawOnRestore);
        saveGroup.Set("hearts", CurrentHearts);
        saveGroup.Set("current_reward", CurrentIndexReward);
    }

    public override void ProcessRestore(SaveItemsGroup saveGroup)
    {
        base.ProcessRestore(saveGroup);
        EnemyNick = saveGroup.GetItem("nick_enemy").GetString("");
        IsWin = saveGroup.GetItem("win").GetBool();
        IsLose = saveGroup.GetItem("lose").GetBool();
        CountWin = saveGroup.GetItem("count_win").GetInt();
        IsDraw = saveGroup.GetItem("draw").GetBool();
        countWinInOrder = saveGroup.GetItem("count_win_order").GetInt();
        countLoseInOrder = saveGroup.GetItem("count_lose").GetInt();
        EnemyDesc.CopyFrom(saveGroup.GetItem("desc_en").GetObject<PlayerDescriptor>());
        PlayerDesc.CopyFrom(saveGroup.GetItem("desc_pl").GetObject<PlayerDescriptor>());
        EnemyIconId = saveGroup.GetItem("icon_enemy").GetInt();
        addToRewardCount = saveGroup.GetItem("add_t_rew").GetInt();
        EnemyTypeInUse = saveGroup.GetItem("enemy_type").GetEnum<TypeEnemy>();
        isMayDrawOnRestore = saveGroup.GetItem("is_draw_on_restore").GetBool();
        CurrentHearts = saveGroup.GetItem("hearts").GetInt();
        CurrentIndexReward = Math.Max(Math.Min(saveGroup.GetItem("current_reward").GetInt(), rewards.Count - 1), 0);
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

    private RewardEntity? FindReward(int rewardId) => Player.GetDarkEntityById<RewardEntity>(rewardId);
}
