using Kelm.Game.Data.Pictures;
using Kelm.Game.Economy.Rewards;
using Kelm.Game.Screens.RewardItems;

namespace Kelm.Game.Screens.Offers;

/// <summary>The rewards of a chest on sale, in a row or a column.</summary>
public sealed class OfferItems : Component
{
    private readonly TypeChestItem kind;

    public OfferItems(TypeChestItem kind, LineLayout line)
    {
        this.kind = kind;
        this.With(line);
    }

    public void InitRewards(IEnumerable<RewardEntity> rewards)
    {
        foreach (var reward in rewards)
            ChestItem.Factory.Show(reward, kind, Node);
    }
}
