/*
 * Carries one building's values, mixing marked balance values with unmarked ones that tie it to
 * its place in the world. CopyPropertiesTo fills it by property name, so a renamed property would
 * silently stop being copied.
 */
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Levels;
using Kelm.Game.Data.Quests;
using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Remote.Twins;

/// <summary>The remote twin of <see cref="BuildingData"/>.</summary>
public sealed class BuildingJsonData : BaseJsonValue, IBuildingData, IFormatConfigOther
{
    /// <summary>
    /// Unmarked, so a remote value cannot change which record this twin stands for.
    /// </summary>
    public int Id { get; set; }

    [UseConfig]
    public string LocalizedKeyName { get; set; } = "";

    /// <summary>
    /// Marked here, unlike in BaseEntityJsonValue, so remote values can change both names.
    /// </summary>
    [UseConfig]
    public string NameEntity { get; set; } = "";

    [UseConfig]
    public int ChestsIslandReward { get; set; }

    public LocationObjectId LocationObjectId { get; set; }

    /// <summary>
    /// Replaced as one object, so the remote JSON has to carry the complete upgrade data.
    /// </summary>
    [UseConfig]
    public UpgradeData<UpgradeBuildingParam> Upgrade { get; set; } = new();

    /// <summary>
    /// Stays as stored, although TimeMoveAdept below can be overridden.
    /// </summary>
    public float TimeBuild { get; set; }

    [UseConfig]
    public float TimeMoveAdept { get; set; }

    public LocationType LocationType { get; set; }

    /// <summary>
    /// Remote text is read as a long first, so a price above 9223372036854775807 throws, while a
    /// stored one may be larger.
    /// </summary>
    [UseConfig]
    public BigInteger PriceForBuild { get; set; }

    [UseConfig]
    public BigInteger PriceForBuildCrystal { get; set; }

    [UseConfig]
    public int OpenOrder { get; set; }

    [UseConfig]
    public EnergyAdd EnergyAdd { get; set; }

    public bool IsLastLocation { get; set; }

    public float OffsetTopIconX { get; set; }

    public int IndexFullOrder { get; set; }

    [UseConfig]
    public int CountStartAdepts { get; set; }

    [UseConfig]
    public int CountLiveAdeptsAfterFight { get; set; }

    public int FirstNextLocation { get; set; }

    public CurrencyType SpendCurrencyType { get; set; }

    /// <summary>
    /// A remote array replaces this one and may differ in length.
    /// </summary>
    [UseConfig]
    public bool[] SlotsCloseState { get; set; } = [];

    [UseConfig]
    public int MaxCountAdepts { get; set; }

    [UseConfig]
    public List<QuestParam> QuestParams { get; set; } = [];

    /// <summary>
    /// Formulas are copied as text and not checked here.
    /// </summary>
    [UseConfig]
    public string FormulaPriceAdept { get; set; } = "";

    [UseConfig]
    public string FormulaPriceResource { get; set; } = "";

    [UseConfig]
    public string FormulaPriceStorage { get; set; } = "";

    [UseConfig]
    public float FactorGoldAdd { get; set; }

    [UseConfig]
    public int DestroyCavesToComplete { get; set; }

    public int PrevBuilding { get; set; }

    [UseConfig]
    public int LevelIncreaseCave { get; set; }

    /// <summary>
    /// Serves interface callers the same object as the public property.
    /// </summary>
    IUpgradable IUpgradableEntityData.Upgrade => Upgrade;

    /// <summary>
    /// Returns the key, not the translated text; LocaleDescriptionFormat can look it up.
    /// </summary>
    public object GetOtherFormatValue() => LocalizedKeyName;
}
