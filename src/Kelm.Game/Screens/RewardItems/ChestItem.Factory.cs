using Kelm.Game.Data;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Economy.Rewards;

namespace Kelm.Game.Screens.RewardItems;

public partial class ChestItem
{
    /// <summary>Makes the item that a reward's icon asks for in each kind of view.</summary>
    public static class Factory
    {
        /// <summary>Puts an item under the parent and shows the reward in it.</summary>
        public static ChestItem Show(RewardEntity reward, TypeChestItem view, IHasNode parent)
        {
            var item = Create(TemplateOf(reward, view, Stage.Container.Resolve<MainGameData>()), parent);
            item.Init(reward);
            return item;
        }

        public static Func<ChestItem> TemplateOf(RewardEntity reward, TypeChestItem view, MainGameData data)
        {
            var (id, index) = (reward.GetId(), reward.IndexIcon());
            var asset = data.GetRewardIcon(id, index)
                ?? throw new InvalidOperationException($"Not find icon for reward {id} and index {index}");
            return Find(asset.FindChestItem(view), reward)
                ?? throw new InvalidOperationException($"Null chest item reward {id} name {asset.Icon}");
        }

        public static T Create<T>(Func<T> template, IHasNode parent)
            where T : ChestItem => parent.Node.Spawn(template());

        /// <summary>The template of that name, in the variant that the kind of reward needs.</summary>
        public static Func<ChestItem>? Find(string name, RewardEntity reward) => name switch
        {
            nameof(TypeChestItem.Chest) when reward is CardReward => () => new ChestItemCard(),
            nameof(TypeChestItem.Offer) when reward is AdeptReward or SlotReward => () => new OfferLevelItem(),
            nameof(TypeChestItem.Chest) or nameof(TypeChestItem.ArtifactEvent) => Of(ChestItemLook.Prize, reward),
            nameof(TypeChestItem.Offer) => Of(ChestItemLook.Tile, reward),
            nameof(TypeChestItem.Shop) => Of(ChestItemLook.Line, reward),
            nameof(TypeChestItem.EventCastle) => Of(ChestItemLook.Plain, reward),
            _ => null,
        };

        public static Func<ChestItem> Of(ChestItemLook look, RewardEntity reward) =>
            () => reward is ScrollReward ? new ChestItemScroll(look) : new ChestItem(look);
    }
}
