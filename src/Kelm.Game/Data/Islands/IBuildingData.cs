/*
 * Gives the game a read-only view of an island, which BuildingData implements. Upgrade levels come
 * in through IUpgradableEntityData.
 */
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Quests;
using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Islands;

/// <summary>One island: its building, limits, prices, quests and reward.</summary>
public interface IBuildingData : IUpgradableEntityData, IBaseJsonValueInterface
{
    bool[] SlotsCloseState { get; }
    /// <summary>
    /// Optional in the stored definition, where 0 stands for no chest.
    /// </summary>
    int ChestsIslandReward { get; }
    int CountStartAdepts { get; }
    int FirstNextLocation { get; }
    int PrevBuilding { get; }
    /// <summary>
    /// Must be above 0. At 10, having mined out 25 caves raises new ones by 2 levels.
    /// </summary>
    int LevelIncreaseCave { get; }
    CurrencyType SpendCurrencyType { get; }
    int CountLiveAdeptsAfterFight { get; }
    /// <summary>
    /// BuildingData converts its stored quests into a new list at each read, so adding to the
    /// result does not change the island.
    /// </summary>
    List<QuestParam> QuestParams { get; }
    LocationObjectId LocationObjectId { get; }
    LocationType LocationType { get; }
    int IndexFullOrder { get; }
    float OffsetTopIconX { get; }
    float TimeBuild { get; }
    float FactorGoldAdd { get; }
    float TimeMoveAdept { get; }
    BigInteger PriceForBuild { get; }
    BigInteger PriceForBuildCrystal { get; }
    int OpenOrder { get; }
    int MaxCountAdepts { get; }
    int DestroyCavesToComplete { get; }
    string FormulaPriceAdept { get; }
    string FormulaPriceResource { get; }
    string FormulaPriceStorage { get; }
    EnergyAdd EnergyAdd { get; }
    bool IsLastLocation { get; }
}
