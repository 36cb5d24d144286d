using System.Text.Json.Serialization;
using Kelm.Game.Core.Saves;
using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Loading;
using Kelm.Game.Data.Rewards;

namespace Kelm.Game.Data.Quests;

/// <summary>The goal and the chest of one offered quest. It is saved with the quest.</summary>
public sealed class QuestParam : ISingleObject
{
    public QuestParam()
    {
    }

    public QuestParam(BigInteger goal, BigInteger extraGoal, int idChest, QuestType questType)
    {
        Goal = goal;
        ExtraGoal = extraGoal;
        IdChest = idChest;
        QuestType = questType;
    }

    [JsonInclude, JsonPropertyName("goal"), JsonConverter(typeof(AmountConverter))]
    public BigInteger Goal { get; private set; }

    /// <summary>The level that a level quest asks for, and the number shown in its text.</summary>
    [JsonPropertyName("extraGoal"), JsonConverter(typeof(AmountConverter))]
    public BigInteger ExtraGoal { get; init; }

    [JsonPropertyName("idChest"), Link<ChestData>(IsOptional = true)]
    public int IdChest { get; init; }

    [JsonPropertyName("questType")]
    public QuestType QuestType { get; init; }

    public void UpdateGoal(BigInteger value) => Goal = value;
}
