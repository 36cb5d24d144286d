using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Rewards;

/// <summary>The stored definition of a chest.</summary>
public sealed class ChestData : DefaultEntityData, IChestData
{
    /// <summary>The speed of the opening animation.</summary>
    [Positive]
    public float TimeScale { get; set; } = 1;

    /// <summary>Its closed picture. Beside it may lie an open one ("-open") and a rig ("-rig").</summary>
    [Picture]
    public string Look { get; set; } = "chests/wooden";

    public int NumberIsland { get; set; }

    public int NumberQueue { get; set; }

    public bool IsFastOpen { get; set; }

    public bool IsSaveRewards { get; set; }

    [TextKey(IsOptional = true)]
    public string HeadName { get; set; } = "";

    [Link<RewardData>]
    public List<int> Rewards { get; set; } = [];

    List<int> IChestData.Rewards => [.. Rewards];
}
