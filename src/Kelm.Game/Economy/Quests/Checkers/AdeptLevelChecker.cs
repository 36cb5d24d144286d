using Kelm.Game.Core.Player;
using Kelm.Game.Data.Quests;

namespace Kelm.Game.Economy.Quests.Checkers;

/// <summary>Merge adepts up to a level.</summary>
public sealed class AdeptLevelChecker() : MergeChecker(QuestType.AdeptLevel, KelmPlayer.MergeType.Adept)
{
    protected override void Subscribe()
    {
        base.Subscribe();

        // Adepts merged before the quest came are among those already there.
        foreach (var adept in Quest.UseBuilding.Adepts)
            adept.IsLastMerge = false;
    }

    protected override bool ClaimMerge()
    {
        var adept = Quest.UseBuilding.Adepts.FirstOrDefault(each => each.IsLastMerge && each.LevelUpgrade == TargetLevel);
        if (adept is null)
            return false;

        adept.IsLastMerge = false;
        return true;
    }
}
