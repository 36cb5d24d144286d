using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Levels;
using Kelm.Game.Data.Quests;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Remote.Converters;
using Kelm.Game.Data.Rewards;
using Kelm.Game.Data.Sheets;

namespace Kelm.Game.Data.Islands;

/// <summary>The stored definition of one island.</summary>
public sealed class BuildingData : DefaultEntityData, IBuildingData, IListData
{
    public float TimeBuild { get; set; } = 5;

    /// <summary>The last place of its map: moving on leads to <see cref="FirstNextLocation"/>.</summary>
    public bool IsLastLocation { get; set; }

    public BigInteger PriceForBuild { get; set; }

    public BigInteger PriceForBuildCrystal { get; set; }

    /// <summary>The island's place on its map, from 1.</summary>
    public int OpenOrder { get; set; }

    [Link<ChestData>(IsOptional = true)]
    public int ChestsIslandReward { get; set; }

    [Formula(HasCount = true)]
    public string FormulaPriceAdept { get; set; } = "";

    [Formula(HasCount = true)]
    public string FormulaPriceResource { get; set; } = "";

    [Formula]
    public string FormulaPriceStorage { get; set; } = "";

    public float OffsetTopIconX { get; set; }

    [Means(Meaning.Time)]
    public float TimeMoveAdept { get; set; }

    public int CountLiveAdeptsAfterFight { get; set; }

    public EnergyAdd EnergyAdd { get; set; }

    public int CountStartAdepts { get; set; }

    [Link<BuildingData>(IsOptional = true)]
    public int FirstNextLocation { get; set; }

    public LocationObjectId LocationObjectId { get; set; }

    public LocationType LocationType { get; set; }

    [Link<BuildingData>(IsOptional = true)]
    public int PrevBuilding { get; set; }

    /// <summary>For each cave slot, whether it starts closed.</summary>
    public bool[] SlotsCloseState { get; set; } = [];

    [ConvertValue(typeof(ConvertQuestParam))]
    public List<QuestParamData> QuestParams { get; set; } = [];

    public int MaxCountAdepts { get; set; }

    /// <summary>The island's place among the islands of all maps, from 0.</summary>
    public int IndexFullOrder { get; set; }

    /// <summary>New caves start one level higher each time this many have been mined out.</summary>
    [Positive]
    public int LevelIncreaseCave { get; set; }

    public int DestroyCavesToComplete { get; set; }

    /// <summary>The extra factor of a collection by hand.</summary>
    [Means(Meaning.Factor)]
    public float FactorGoldAdd { get; set; }

    public CurrencyType SpendCurrencyType { get; set; }

    public UpgradeData<UpgradeBuildingParam> Upgrade { get; set; } = new();

    IUpgradable IUpgradableEntityData.Upgrade => Upgrade;

    List<QuestParam> IBuildingData.QuestParams =>
        QuestParams.ConvertAll(quest => new QuestParam(quest.Goal, quest.ExtraGoal, quest.IdChest, quest.QuestType));

    public List<object> GetNamesColumns() => GenerateDefaultsField();

    public List<List<object>> GetRows() => [GenerateDefaultsRowValues()];

    public int GetCountRows() => GetRows().Count;

    // Islands are exported for reference only; an import leaves them as they are.
    void IListData.PrepareSetDataRow()
    {
    }

    void IListData.SetDataRow(IReadOnlyList<object> dataByRows)
    {
    }
}
