using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Rewards;

namespace Kelm.Game.Data.Quests;

/// <summary>One stored step of an island's quest line.</summary>
public sealed record QuestParamData(
    BigInteger Goal,
    BigInteger ExtraGoal,
    [property: Link<ChestData>(IsOptional = true)] int IdChest,
    QuestType QuestType);
