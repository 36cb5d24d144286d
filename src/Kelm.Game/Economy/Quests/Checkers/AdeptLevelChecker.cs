using Kelm.Game.Core.Player;
using Kelm.Game.Data.Quests;

namespace Kelm.Game.Economy.Quests.Checkers;

/// <summary>Merge adepts up to a level.</summary>
public sealed class AdeptLevelChecker() : MergeChecker(QuestType.AdeptLevel, KelmPlayer.MergeType.Adept)
{
    protected override bool ClaimMerge()
    {
        var adept = Quest.UseBuilding.Adepts.FirstOrDefault(each => each.IsLastMerge && each.LevelUpgrade == TargetLevel);
        if (adept is null)
            return false;

        adept.IsLastMerge = false;
        return true;
    }
}
