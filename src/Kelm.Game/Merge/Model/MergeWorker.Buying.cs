using Kelm.Game.Data.Islands;
using Kelm.Game.Economy.Buildings;

namespace Kelm.Game.Merge.Model;

public abstract partial class MergeWorker<T>
{
    /// <summary>The free cell found by the last <see cref="SetFreePositionSlot"/>, or -1.</summary>
    public int FreePositionSlot { get; private set; } = -1;

    public abstract BigInteger PriceBuySlot(bool isUseDiscount = true, int level = -1, int addCount = 0);

    public bool SetFreePositionSlot()
    {
        for (FreePositionSlot = 0; FreePositionSlot < countCells; FreePositionSlot++)
        {
            if (!IsBuySlot(FreePositionSlot) && AdditionalConditionForFreeSlot(FreePositionSlot))
                return true;
        }

        FreePositionSlot = -1;
        return false;
    }

    /// <summary>Grants a piece into the cell that <see cref="SetFreePositionSlot"/> found.</summary>
    public void AddSlotInFreePosition(int level)
    {
        if (FreePositionSlot != -1)
            BuySlotInner(FreePositionSlot, level, true, true);
    }

    public BigInteger PriceBuySlotNext() => PriceBuySlot(true, CurrentSpawnLevel, 1);

    public BigInteger LeftPriceBuySlot() => BigInteger.Max(0, PriceBuySlot() - Player.GetValue(Building.SpendCurrencyType));

    public CanSlotBuy IsCanBuySlot(bool isSetFreePos = true)
    {
        if (!Player.IsCanBuySlot)
            return new CanSlotBuy(IsCanBuy: false, IsEnoughPlace: true);

        if (isSetFreePos)
            SetFreePositionSlot();
        var isEnoughPlace = countCells > 0 && Template is not null && (FreePositionSlot != -1 || CanRaiseLowest());
        return new CanSlotBuy(LeftPriceBuySlot().IsZero, isEnoughPlace);
    }

    public bool BuySlotInCell(bool isUpdateData, bool isChangeEmptyData)
    {
        if (!IsCanBuySlot().Full)
            return false;

        // Whoever hears of the debit may look for a free cell again.
        var position = FreePositionSlot;
        Player.Decrement(PriceBuySlot(), Building.SpendCurrencyType);
        if (Building.LocationObjectId == LocationObjectId.InventorTower)
            Building.AddEnergyForOpen(SourceEnergy.Resource);
        BuySlotInner(position, -1, isUpdateData, isChangeEmptyData);
        return true;
    }

    /// <summary>
    /// Places a piece without payment. Position -1 stands for a full board and raises its lowest piece instead; level -1 is
    /// a purchase, which arrives at the spawn level.
    /// </summary>
    public void BuySlotInner(int cellPosition, int levelUpgrade, bool isUpdateData, bool isChangeEmptyData)
    {
        var price = PriceBuySlot();
        var piece = cellPosition == -1 ? Lowest() : AddModel(cellPosition, true, isUpdateData, isChangeEmptyData);
        if (piece is null)
            return;

        if (cellPosition == -1)
            Raise(piece, 1);
        CompleteBuySlot(price, piece, cellPosition, levelUpgrade, isUpdateData);
        onBuySlot.Raise(isUpdateData, piece.PositionInContainer);
    }

    protected static void Raise(T piece, int levels)
    {
        for (var i = 0; i < levels; i++)
            piece.UpgradeLevel();
    }

    protected abstract void CompleteBuySlot(
        BigInteger priceSlot, T model, int cellPosition, int levelUpgrade, bool isFromFreePlace);

    protected virtual bool AdditionalConditionForFreeSlot(int indexSlot) => true;

    // A full board takes a purchase only when the player has no move left on it.
    private bool CanRaiseLowest()
    {
        if (Lowest() is not { } lowest || lowest.Value + 1 + CurrentSpawnLevel > lowest.MaxValue)
            return false;
        return useCondition is null
            || modelsMerge.Count < 2
            || (!modelsMerge.Exists(piece => piece.IsClosed) && FindTwoMergedModels() is null);
    }

    public readonly record struct CanSlotBuy(bool IsCanBuy, bool IsEnoughPlace)
    {
        public bool Full => IsCanBuy && IsEnoughPlace;
    }
}
