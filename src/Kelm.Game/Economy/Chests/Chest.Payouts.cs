using Kelm.Game.Core.Player;
using Kelm.Game.Core.Saves;
using Kelm.Game.Economy.Rewards;

namespace Kelm.Game.Economy.Chests;

public sealed partial class Chest
{
    public const string OwedKey = "owed";

    private readonly List<ChestPayout> payouts = [];
    private bool isStarted;

    /// <summary>Credits, without showing them, the rewards of every chest that were earned and have not landed yet.</summary>
    public static void CreditAllOwed(KelmPlayer player)
    {
        foreach (var chest in player.GetList<Chest>())
        {
            foreach (var payout in chest.payouts.ToArray())
                payout.CreditRemaining();
        }
    }

    /// <summary>
    /// Makes the contents owed to the player. Call it in the same step that takes the price, so that nothing is lost if
    /// the game stops before the chest is shown.
    /// </summary>
    public ChestPayout Promise()
    {
        var payout = Owe([.. rewards.Select(reward => reward.Detach())]);
        RestoreAllItems();
        TryClearItems();
        return payout;
    }

    /// <summary>The opening to show: the oldest one that was promised and not shown yet, or else a new one.</summary>
    public ChestPayout TakePayout()
    {
        var payout = payouts.Find(promised => !promised.IsTaken && !promised.IsPaid) ?? Promise();
        payout.IsTaken = true;
        return payout;
    }

    private ChestPayout Owe(RewardEntity[] owed)
    {
        payouts.RemoveAll(payout => payout.IsPaid);
        payouts.Add(new ChestPayout(owed));
        return payouts[^1];
    }

    private void SaveOwed(SaveItemsGroup saveGroup)
    {
        var owed = payouts
            .SelectMany(payout => payout.Remaining)
            .Select(reward => new OwedReward(reward.GetId(), reward.AddedValue))
            .ToList();
        saveGroup.GetItem(OwedKey, owed.Count > 0)?.SetValue(owed);
    }

    private void RestoreOwed(SaveItemsGroup saveGroup)
    {
        // After a pause the payouts in memory are the saved ones, and their screens still hold them.
        if (isStarted || saveGroup.GetItem(OwedKey, false) is not { } item)
            return;

        var owed = new List<RewardEntity>();
        foreach (var (rewardId, added) in item.GetListObject<OwedReward>())
        {
            if (FindReward(rewardId)?.Detach() is not { } reward)
                continue;

            reward.ClearAddedValue();
            if (added > 0)
                reward.AddValue(added);

            // Detached anew, which drops the amount just worked out: the islands it depends on are not restored yet.
            owed.Add(reward.Detach());
        }

        var payout = Owe([.. owed]);
        payout.IsTaken = true;
        Player.onCompleteAllTick.AddOnce(payout.CreditRemaining);
    }

    private sealed record OwedReward(int Id, BigInteger Added)
    {
        public OwedReward()
            : this(0, 0)
        {
        }
    }
}
