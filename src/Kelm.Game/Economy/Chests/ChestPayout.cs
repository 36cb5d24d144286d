using Kelm.Game.Economy.Rewards;

namespace Kelm.Game.Economy.Chests;

/// <summary>One opening of a chest: a list of its own, each reward of which is credited exactly once.</summary>
public sealed class ChestPayout(IReadOnlyList<RewardEntity> rewards)
{
    private readonly bool[] isCredited = new bool[rewards.Count];

    public IReadOnlyList<RewardEntity> Rewards => rewards;

    public IEnumerable<RewardEntity> Remaining => rewards.Where((_, index) => !isCredited[index]);

    public bool IsPaid => !isCredited.Contains(false);

    internal bool IsTaken { get; set; }

    /// <summary>Credits one reward, or the fallback that was shown in its place.</summary>
    public void Credit(int index, RewardEntity? shown = null)
    {
        if (isCredited[index])
            return;

        // Asked again, because an earlier reward may have taken the last free cell since this one was shown.
        var reward = (shown ?? rewards[index]).Creditable();
        reward.PrepareCommit();
        isCredited[index] = true;
        reward.CommitReward();
    }

    /// <summary>Credits all that is left, inner chests included, without opening any screen.</summary>
    public void CreditRemaining()
    {
        for (var index = 0; index < rewards.Count; index++)
        {
            try
            {
                CreditUnseen(index);
            }
            catch (Exception exception)
            {
                isCredited[index] = true;
                Log.Error($"Could not credit reward {rewards[index].GetId()}", exception);
            }
        }
    }

    private void CreditUnseen(int index)
    {
        if (isCredited[index])
            return;

        if (rewards[index] is SubChestReward inner)
        {
            isCredited[index] = true;
            inner.InnerChest.Promise().CreditRemaining();
        }
        else
        {
            Credit(index);
        }
    }
}
