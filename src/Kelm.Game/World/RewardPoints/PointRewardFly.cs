using Kelm.Game.Data.Rewards;

namespace Kelm.Game.World.RewardPoints;

/// <summary>A place to which the icons of one kind of reward fly.</summary>
public sealed partial class PointRewardFly(TypePointReward typePoint) : Component
{
    public TypePointReward TypePoint => typePoint;
}
