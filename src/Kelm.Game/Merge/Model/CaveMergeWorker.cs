/*
 * Runs a cave board on top of MergeWorker, which finds cells, adds and removes pieces and keeps
 * the spawn level, while the overrides here supply the caves, their zero price and the skipping of
 * closed slots. A purchase reaches CompleteBuySlot once its cave is on the board, and that step
 * raises and fills the cave. When mining empties a cave, CellModel calls RemoveCaveCompleteRes,
 * which frees the cell and may raise the spawn level.
 */
using Kelm.Game.Core.Currencies;
using Kelm.Game.Core.Saves;
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Economy.Buildings;

namespace Kelm.Game.Merge.Model;

/// <summary>An island's board of caves. Caves are free, and leave the board when they are mined out.</summary>
public sealed class CaveMergeWorker(Building building) : MergeWorker<CellModel>(building)
{
    public const string CountBuySlotsKey = "count_buy_slot";

    /// <summary>
    /// Grows with each purchase and also whenever DirectSetSpawnLevel runs, so it can exceed the
    /// number of caves bought.
    /// </summary>
    private int countBuySlots;

    public override BigInteger PriceBuySlot(bool isUseDiscount = true, int level = -1, int addCount = 0) => BigInteger.Zero;

    public BigInteger GetFullCapacitySlots() =>
        ModelsMerge.Aggregate(BigInteger.Zero, (sum, cave) => sum + cave.GetMaxCapacitySlot());

    public BigInteger AllRestoresPerSecond() =>
        ModelsMerge.Aggregate(BigInteger.Zero, (sum, cave) => sum + cave.RestoreResourcePerSecond());

    public BigInteger AllRestoresPerSecondNext() =>
        AllRestoresPerSecond()
        + (Player.GetCellDefForBuilding(Building.LocationObjectId)?.RestoreResourcePerSecond(CurrentSpawnLevel) ?? 0);

    public void RemoveCaveCompleteRes(CellModel cellModel)
    {
        NotifyInjectModel(null, cellModel.PositionInContainer, true, true);
        RemoveCell(cellModel.PositionInContainer);

        var before = Building.CurrentCavesDestroy;
        Building.AddDestroyCaves();
        var destroyed = Building.CurrentCavesDestroy;
        // The count must have moved, or a total resting on a multiple would raise the level again.
        // With LevelIncreaseCave at 5, going from 9 to 10 raises it and going from 10 to 11 does
        // not.
        if (destroyed > before && Building.LevelIncreaseCave > 0 && destroyed % Building.LevelIncreaseCave == 0)
            DirectIncreaseSpawnLevel();
    }

    public override void ProcessSave(SaveItemsGroup saveGroup)
    {
        base.ProcessSave(saveGroup);
        saveGroup.Set(CountBuySlotsKey, countBuySlots);
    }

    public override void ProcessRestore(SaveItemsGroup saveGroup)
    {
        base.ProcessRestore(saveGroup);
        countBuySlots = saveGroup.GetItem(CountBuySlotsKey).GetInt();
    }

    protected override CellModel? CreateModel(int position) => Player.CreateCell(position, Building.LocationObjectId);

    protected override bool AdditionalConditionForFreeSlot(int indexSlot) => !Building.IsCloseSlot(indexSlot);

    protected override void OnLevelMoreThanSpawnLevel() => countBuySlots++;

    protected override void CompleteBuySlot(
        BigInteger priceSlot, CellModel model, int cellPosition, int levelUpgrade, bool isFromFreePlace)
    {
        // A level of -1 marks a purchase, which takes the spawn level; a grant brings its own
        // level and leaves the counter alone.
        if (levelUpgrade == -1)
        {
            levelUpgrade = CurrentSpawnLevel;
            countBuySlots++;
        }

        model.SetPriceOpen(priceSlot);
        Player.SendEvent(AnalyticEvents.BuyResource, new()
        {
            ["slot_id"] = cellPosition,
            ["number_island"] = Building.OrderOpen,
            ["location"] = Player.MainGameEntity.LocationType,
            ["count_buy"] = countBuySlots,
            ["price"] = priceSlot,
            ["money_after_buy"] = CurrencyController.Get.FormatCurrency(Building.SpendCurrencyType),
        });
        if (levelUpgrade <= 0)
            return;

        model.IsLockUpdate = !isFromFreePlace;
        Raise(model, levelUpgrade);
        // The refill reads the capacity of the current level, so it has to follow the raise.
        model.MaxResource();
    }
}
