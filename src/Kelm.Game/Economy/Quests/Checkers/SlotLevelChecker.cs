/*
 * Counts caves that reach the target level by two routes: finished merges, which MergeChecker
 * passes to ClaimMerge, and purchases, which the board reports to Bought.
 */
using Kelm.Game.Core.Player;
using Kelm.Game.Data.Quests;
using Kelm.Game.Merge.Model;

namespace Kelm.Game.Economy.Quests.Checkers;

/// <summary>Get caves of a level, by merging or as new ones.</summary>
public sealed class SlotLevelChecker() : MergeChecker(QuestType.SlotLevel, KelmPlayer.MergeType.Slot)
{
    private CaveMergeWorker Board => Quest.UseBuilding.CaveMergeWorker;

    /// <summary>
    /// Only the purchase handler goes here; the merge handler removes itself at the next cave merge
    /// after the goal is met.
    /// </summary>
    public override void StopCheck(QuestEntity quest) => Board.onBuySlot.Remove(Bought);

    protected override void Subscribe()
    {
        base.Subscribe();
        Board.onBuySlot.Add(Bought);
    }

    protected override bool ClaimMerge()
    {
        if (Board.ModelsMerge.FirstOrDefault(each => each.IsLastMerge && each.LevelUpgrade == TargetLevel) is not { } cave)
            return false;

        cave.IsLastMerge = false;
        return true;
    }

    /// <summary>
    /// An empty position gives null, which equals no level, so nothing is added and IsCheckComplete
    /// becomes false.
    /// </summary>
    private void Bought(bool isUpdateData, int position) => Count(Board.At(position)?.LevelUpgrade == TargetLevel);
}
