using Kelm.Game.Data.Islands;

namespace Kelm.Game.Data.Store;

/// <summary>The drawing weight of a reward on one island.</summary>
public readonly record struct WeightIslandReward(float Weight, LocationObjectId IdIsland);
