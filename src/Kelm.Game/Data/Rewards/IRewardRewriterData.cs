using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Rewards;

/// <summary>Changes to chosen rewards and chests that leave their own definitions alone.</summary>
public interface IRewardRewriterData : IDarkEntityData, IBaseJsonValueInterface
{
    List<RewriteLine> Rewrites { get; }
    List<ChestRewriteLine> RewritesChests { get; }
}
