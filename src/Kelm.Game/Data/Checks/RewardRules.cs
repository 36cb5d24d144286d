/*
 * Checks rewards first, then the card rewards, the reward rewrites and the chests, reporting each
 * broken rule through context.Require with the record at fault. RangeOf reduces the different
 * reward kinds to one start and end, which the range and fallback rules share. Nothing stops at
 * the first problem, so one run can report several for the same reward.
 */
using Kelm.Game.Data.Rewards;

namespace Kelm.Game.Data.Checks;

/// <summary>What the chest screen needs of rewards: an icon, a fallback where one may be refused, a rising range.</summary>
internal static class RewardRules
{
    public static void Check(CheckContext context)
    {
        foreach (var reward in context.All<RewardData>())
        {
            var (start, end) = RangeOf(reward);
            // A random slot needs a fallback for each level in its range: 3 to 5 needs 5 - 3 + 1 =
            // 3. A reversed range gives 0 or less, so only the range rule complains about it.
            var fallbacks = reward switch
            {
                RandomSlotRewardData => end - start + 1,
                SlotRewardData or AdeptRewardData or RandomAdeptRewardData or CardRewardData => 1,
                _ => 0,
            };
            context.Require(reward.IconsReward.Count > 0, reward, "has no icon");
            context.Require(start <= end, reward, "its range ends before it starts");
            context.Require(reward.FallBackReward.Count >= fallbacks, reward, $"needs {fallbacks} in fallBackReward");
        }

        foreach (var reward in context.Assets.RewardPresent.CardRewards)
        {
            // TrueForAll passes an empty list, so this judges only the ids that are present.
            context.Require(reward.FallBackReward.TrueForAll(id => context.Find<CurrencyRewardData>(id) is not null), reward,
                "a card falls back on a currency reward");
            context.Require(reward.CommonProbability + reward.EpicProbability + reward.LegendProbability > 0, reward,
                "has no drawing weight");
        }

        var rewriter = context.Data.RewriteData;
        foreach (var line in rewriter.Rewrites)
        {
            // These are the kinds that RangeOf gives an end of their own; keep the two in step. An
            // id that finds no reward gives null, which matches none of them and passes here.
            var isRange = context.Find<RewardData>(line.IdReward)
                is IRandomLevel or IScrollReward or IRandomCurrency { IsCalc: false };
            context.Require(!isRange || line.Value <= line.SecondValue, rewriter,
                $"the range of reward {line.IdReward} would end before it starts");
        }

        foreach (var chest in context.Assets.Chests)
        {
            var holdsCard = chest.Rewards.Exists(id => context.Find<CardRewardData>(id) is not null);
            context.Require(!holdsCard || context.Assets.Packs.Exists(pack => pack.ChestId == chest.Id), chest,
                "only the chest of a pack may hold a card");
        }
    }

    /// <summary>
    /// A currency with IsCalc set that is no other kind of range reaches the last arm, where start
    /// equals end and the range rule holds.
    /// </summary>
    private static (int Start, int End) RangeOf(IReward reward) => reward switch
    {
        IRandomLevel levels => (reward.Value, levels.EndLevel),
        IRandomCurrency { IsCalc: false } amounts => (reward.Value, amounts.EndCount),
        IScrollReward scrolls => (reward.Value, scrolls.EndCount),
        _ => (reward.Value, reward.Value),
    };
}
