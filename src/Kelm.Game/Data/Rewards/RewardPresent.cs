/*
 * Keeps the reward definitions in typed lists and finds the icon of a reward by its id. FindIcon
 * walks Lists in its fixed order and asks FindForList about each list in turn, so that order
 * decides the result if two kinds share an id. A new kind of reward must be added to Lists as
 * well, or its icons are not found.
 */
using System.Text.Json.Serialization;
using Kelm.Game.Data.Pictures;

namespace Kelm.Game.Data.Rewards;

/// <summary>Every reward definition, one list for each kind.</summary>
public sealed class RewardPresent
{
    public List<AdeptRewardData> AdeptRewards { get; set; } = [];

    public List<UpgradeAdeptRewardData> UpgradeAdeptRewards { get; set; } = [];

    public List<SlotRewardData> SlotRewards { get; set; } = [];

    public List<UpgradeSlotRewardData> UpgradeSlotRewards { get; set; } = [];

    public List<CurrencyRewardData> CurrencyRewards { get; set; } = [];

    public List<RandomCurrencyRewardData> RandomCurrencyRewards { get; set; } = [];

    public List<GoldTimeRewardData> GoldTimeRewards { get; set; } = [];

    public List<DiscountRewardData> DiscountRewards { get; set; } = [];

    public List<CastleUpgradeRewardData> CastleUpgradeRewards { get; set; } = [];

    public List<SpeedUpRewardData> SpeedUpRewards { get; set; } = [];

    public List<RandomAdeptRewardData> RandomAdeptRewards { get; set; } = [];

    public List<RandomSlotRewardData> RandomSlotRewards { get; set; } = [];

    public List<SubChestRewardData> SubChestRewards { get; set; } = [];

    public List<ScrollsRewardData> ScrollsRewards { get; set; } = [];

    public List<CardRewardData> CardRewards { get; set; } = [];

    /// <summary>The lists in the order in which an icon is searched for.</summary>
    [JsonIgnore]
    public IReadOnlyList<RewardData>[] Lists =>
    [
        AdeptRewards, SlotRewards, CurrencyRewards, GoldTimeRewards, DiscountRewards, CastleUpgradeRewards, SpeedUpRewards,
        RandomAdeptRewards, RandomSlotRewards, RandomCurrencyRewards, SubChestRewards, UpgradeSlotRewards,
        UpgradeAdeptRewards, ScrollsRewards, CardRewards,
    ];

    /// <summary>
    /// Looks only at the first reward with this id, and gives null if there is none or it has no
    /// icons. The index is clamped: with three icons, 5 gives the last and -1 the first.
    /// </summary>
    public static IconAsset? FindForList(IEnumerable<RewardData> rewards, int id, int index) =>
        rewards.FirstOrDefault(reward => reward.Id == id)?.IconsReward is [_, ..] icons
            ? icons[Math.Clamp(index, 0, icons.Count - 1)]
            : null;

    /// <summary>
    /// The search is lazy and stops at the first icon found; a match without icons does not end it,
    /// and later lists are still tried.
    /// </summary>
    public IconAsset? FindIcon(int id, int index) =>
        Lists.Select(rewards => FindForList(rewards, id, index)).FirstOrDefault(icon => icon is not null);
}
