/*
 * Keeps the tower's level and raises it when the scroll balance reaches the current threshold. The
 * upgrades come in through InjectData and the level through ProcessRestore; only then does
 * FirstInitSave start listening to the currencies. Each change of the scrolls runs
 * CheckUpgradeView, which spends the balance and raises onUpgradeView for the views.
 */
using Kelm.Game.Core.Currencies;
using Kelm.Game.Core.Saves;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Settings;
using Kelm.Game.Data.TimedEvents;
using Kelm.Game.Economy.Buildings;

namespace Kelm.Game.Events.Inventor;

/// <summary>The inventor's tower: an island of its own, whose tower gains a level for each full set of scrolls.</summary>
public sealed class InventorTowerEventEntity(IDarkEntityData data) : BaseEventEntity(data)
{
    /// <summary>
    /// Saving and restoring share this key; under another one, levels already saved would not be
    /// found.
    /// </summary>
    private const string TowerLevelKey = "tower_lvl";

    public readonly Signal onUpgradeView = new();

    private IReadOnlyList<InventorTowerUpgradeJson> upgradesTower = [];
    private Building? inventorBuild;

    public int CurrentTowerLevel { get; private set; }

    /// <summary>
    /// Levels count from 0, and one past the list gets the last upgrade. An empty list would give
    /// the index -1 and throw, so the upgrades must be there before this is read.
    /// </summary>
    public InventorTowerUpgradeJson CurrentUpgrade => upgradesTower[Math.Min(CurrentTowerLevel, upgradesTower.Count - 1)];

    public bool IsCanBuy { get; set; }

    public override void InjectData(IDarkEntityData data)
    {
        base.InjectData(data);
        if (data is IInventorTowerData tower)
            upgradesTower = tower.UpgradesTower;
    }

    public override void FirstInitSave()
    {
        base.FirstInitSave();

        // Not sooner: balances are restored before the level is, and would be held against the first level's threshold.
        CurrencyController.Get.onUpdateView.Add(CheckUpgradeView);
    }

    public override void ProcessSave(SaveItemsGroup saveGroup)
    {
        base.ProcessSave(saveGroup);
        saveGroup.Set(TowerLevelKey, CurrentTowerLevel);
    }

    public override void ProcessRestore(SaveItemsGroup saveGroup)
    {
        base.ProcessRestore(saveGroup);
        CurrentTowerLevel = saveGroup.GetItem(TowerLevelKey).GetInt();
    }

    public override PlaceAds PlaceForAds() => PlaceAds.InventorEvent;

    /// <summary>
    /// Only a building that was found is kept; after a null, the next call searches again.
    /// </summary>
    public Building? GetBuildingTower() =>
        inventorBuild ??= Player.FindBuilding(LocationObjectId.InventorTower);

    /// <summary>
    /// Gains one level at most for each call, and the surplus is lost. With thresholds of 10, 20
    /// and 30, a balance of 25 at level 0 leads to level 1 and is cleared, although it would cover
    /// the second threshold too. At the last level a full set is still cleared and announced, but
    /// the level stays.
    /// </summary>
    public void CheckUpgradeView(CurrencyType type)
    {
        if (type != CurrencyType.InventorScrolls || upgradesTower.Count == 0)
            return;

        var scrolls = Player.GetValue(type);
        if (scrolls.IsZero || scrolls < CurrentUpgrade.ThresholdScrolls)
            return;

        CurrentTowerLevel = Math.Min(CurrentTowerLevel + 1, upgradesTower.Count - 1);
        CurrencyController.Get.ClearValue(type);
        // Raised last, so that listeners read the new threshold and the cleared balance.
        onUpgradeView.Raise();
    }

    protected override void CompleteStart()
    {
        if (GetBuildingTower() is { BuildingState: not BuildingState.Builded } tower)
            tower.StartBuildProcess(true);
    }
}
