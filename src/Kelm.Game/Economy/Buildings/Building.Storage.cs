/*
 * Moves the building's income through two stores and sells its upgrades. AddRevenueCave pays an
 * adept's load to the player and adds the same amount to StorageRevenue. On each tick AutoCollect
 * shifts part of that into CurrentRevenue until the capacity is reached, and GetCapacityGold pays
 * CurrentRevenue out and empties it. UpgradeBuilding takes the storage price and leaves the
 * level's own to UpgradeLevel, while CompleteUpgrade raises the capacity level along with it.
 */
using System.Globalization;
using Kelm.Game.Core.Numbers;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Levels;
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Economy.Adepts;
using Kelm.Game.Merge.Model;

namespace Kelm.Game.Economy.Buildings;

public sealed partial class Building
{
    public readonly Signal onAddStorage = new();
    public readonly Signal<BigInteger> onTickRevenue = new();
    public readonly Signal<LocationObjectId, bool> onStorageFullOrEmpty = new();

    private string formulaPriceStorage = "";
    /// <summary>
    /// Set once a full storage has been announced, so that AutoCollect does not raise the tick
    /// signal again until there is room.
    /// </summary>
    private bool isMaxTick;

    /// <summary>What a tap on the building collects.</summary>
    public BigInteger CurrentRevenue { get; private set; }

    /// <summary>Income waiting to trickle into <see cref="CurrentRevenue"/>.</summary>
    public BigInteger StorageRevenue { get; private set; }

    /// <summary>
    /// A level of its own beside LevelUpgrade; CompleteUpgrade raises it by one each time.
    /// </summary>
    public int LevelMaxCapacity { get; private set; }

    public float FactorGoldAdd { get; private set; }

    public bool IsCapacityGet { get; set; }

    public bool IsPauseAutoCollect { get; set; }

    /// <summary>The load of the adept that is on its way in.</summary>
    public BigInteger PrepareAddResource { get; set; }

    public bool IsMaxCapacity => CurrentRevenue >= GetMaxCapacity();

    public BigInteger GetCollectRevenue(int level = PresentLevel) =>
        ApplyCards(GetUpgradeValue(UpgradeBuildingParam.AutoCollectRevenueCastle, level), UpgradeCardParam.SpeedRevenueRestore);

    /// <summary>
    /// PresentLevel is swapped for LevelMaxCapacity here, since capacity follows that level and not
    /// LevelUpgrade.
    /// </summary>
    public BigInteger GetMaxCapacity(int level = PresentLevel) => ApplyCards(
        GetUpgradeValue(UpgradeBuildingParam.MaxCapacity, level == PresentLevel ? LevelMaxCapacity : level),
        UpgradeCardParam.CapacityStorage);

    public BigInteger GetNextCollectRevenue() => GetCollectRevenue(LevelUpgrade + 1);

    public BigInteger GetNextMaxCapacity() => GetMaxCapacity(LevelMaxCapacity + 1);

    /// <summary>
    /// A load that fills the storage exactly still fits: 90 and 10 into 100 gives false.
    /// </summary>
    public bool CheckNextIsMaxCapacity(Adept adept) => CurrentRevenue + adept.CountResources > GetMaxCapacity();

    /// <summary>
    /// Compares full loads with the whole capacity, whatever the storage holds now. Without adepts
    /// it is false.
    /// </summary>
    public bool IsAnyAdeptCanAddResource() => adepts.Any(adept => adept.CurrentCapacity() <= GetMaxCapacity());

    /// <summary>Banks an adept's load: it is paid at once and also counted into the storage.</summary>
    public void AddRevenueCave(Adept adept, bool isRestore = false)
    {
        // On a restore the full capacity is credited in place of what the adept carries, and its
        // load is left alone. The amount is read before ClearResources empties it.
        var amount = isRestore ? adept.CurrentCapacity() : adept.CountResources;
        StorageRevenue += amount;
        if (!isRestore)
            adept.ClearResources();
        Player.Add(amount, CurrencyType.Gold);
        onAddStorage.Raise();
    }

    /// <summary>What emptying the storage pays now: its gold times the runes that run, and by hand times the bonus.</summary>
    public BigInteger CollectedAmount(bool isAutoCollect) =>
        CurrentRevenue.FloatMultiply(Player.FactorAllRunes() * (isAutoCollect ? 1 : FactorGoldAdd));

    public void GetCapacityGold(bool isAutoCollect)
    {
        var before = Player.GetValue(SpendCurrencyType);
        // Worked out before CurrentRevenue is set to 0 below. With 100 stored, a rune factor of 2
        // and a bonus of 1.5, a tap pays 300 and the automatic collection 200.
        var amount = CollectedAmount(isAutoCollect);
        Player.Add(amount, SpendCurrencyType);
        Player.SendEvent(AnalyticEvents.Collect, new()
        {
            ["number_island"] = OrderOpen,
            ["location"] = CurrentLocation,
            ["add_gold"] = amount,
            ["last_value"] = before.ToString(CultureInfo.InvariantCulture),
            ["current_value"] = Player.GetValue(SpendCurrencyType).ToString(CultureInfo.InvariantCulture),
        });
        CurrentRevenue = 0;
        PrepareAddResource = 0;
        IsCapacityGet = false;
        onStorageFullOrEmpty.Raise(LocationObjectId, false);
    }

    public BigInteger GetPriceUpgradeStorage(int level, bool isUseDiscount = true)
    {
        // Cards change the price first, and the discount is then taken from the result.
        var price = ApplyCards(MathParser.Calculate(formulaPriceStorage, level), UpgradeCardParam.PriceStorage);
        return isUseDiscount ? CaveMergeWorker.DiscountWorker.Apply(price) : price;
    }

    public BigInteger GetNextPriceUpgradeStorage(int level) => GetPriceUpgradeStorage(level + 1);

    /// <summary>
    /// Looks at the storage price alone; UpgradeBuilding also checks the level's own price.
    /// </summary>
    public bool IsCanUpgradeStorage() => Player.GetValue(SpendCurrencyType) >= GetPriceUpgradeStorage(LevelUpgrade);

    /// <summary>Buys the next level for the storage price and the level table's own, or takes nothing.</summary>
    public bool UpgradeBuilding()
    {
        if (GetUpgradeDependCategory() is null || !IsCanUpgrade())
            return false;

        var storagePrice = GetPriceUpgradeStorage(LevelUpgrade);
        var isOneCurrency = GetPriceNextUpgrade(out var levelPrice) == SpendCurrencyType;
        // When both prices are in one currency the player must hold their sum: with 120 in hand,
        // 100 and 50 are refused. Otherwise the first payment could leave too little for
        // UpgradeLevel.
        if (Player.GetValue(SpendCurrencyType) < storagePrice + (isOneCurrency ? levelPrice : 0))
            return false;

        Player.Decrement(storagePrice, SpendCurrencyType);
        return UpgradeLevel();
    }

    /// <summary>
    /// Goes past the price checks of UpgradeBuilding, and the fast flag skips the analytics.
    /// </summary>
    public void FastUpgrade() => CompleteUpgrade(null, true);

    public override void CompleteUpgrade(object? dataUpg, bool isFast)
    {
        var oldLevel = LevelUpgrade;
        // The increment gives back the old value: from 4, this keeps 4 for the report and the
        // property becomes 5. Both old levels are read before the base call, so that the event can
        // compare before and after.
        var oldCapacityLevel = LevelMaxCapacity++;
        base.CompleteUpgrade(dataUpg, isFast);
        if (isFast)
            return;

        ReportProperty(AnalyticEvents.IslandLevel, LevelUpgrade + 1);
        GetPriceNextUpgrade(out var price, oldLevel, 0);
        Player.SendEvent(AnalyticEvents.IslandUpgradeCastle, new()
        {
            ["price"] = FormatDigits.Format(price),
            ["current_capacity"] = FormatDigits.Format(GetMaxCapacity()),
            ["last_capacity"] = FormatDigits.Format(GetMaxCapacity(oldCapacityLevel)),
            ["number_island"] = OrderOpen.ToString(CultureInfo.InvariantCulture),
            ["location"] = CurrentLocation,
        });
    }

    private void AutoCollect(bool isRestoreCall, int countCall, bool stopManual, object? otherData)
    {
        // Ticks replayed by a restore are ignored, as RestoreFromOffline credits the time away.
        if (isRestoreCall || !IsBuilt || IsPauseAutoCollect)
            return;

        // Moves no more than is waiting: a rate of 10 with 4 left moves 4. With nothing left the
        // tick ends here, even when the storage is full.
        var amount = BigInteger.Min(GetCollectRevenue(), StorageRevenue);
        if (amount <= 0)
            return;

        var capacity = GetMaxCapacity();
        // Room is checked before adding, so the last step may pass the limit: 95 of 100 plus 10
        // makes 105, and the next tick with income waiting sets it to 100.
        if (CurrentRevenue < capacity)
        {
            StorageRevenue -= amount;
            CurrentRevenue += amount;
            isMaxTick = false;
            onTickRevenue.Raise(amount);
            return;
        }

        CurrentRevenue = capacity;
        if (!isMaxTick)
        {
            isMaxTick = true;
            onTickRevenue.Raise(amount);
        }

        // An island that is not selected empties its full storage by itself, without the bonus for
        // a tap. The selected one stays full until it is collected.
        if (!IsSelect)
            GetCapacityGold(true);
    }
}
