using Kelm.Game.Merge.Model;

namespace Kelm.Game.Economy.Buildings;

public sealed partial class Building
{
    private const float FirstCavesPeriod = 0.5f;
    private const float LaterCavesPeriod = 3;
    private const int LoadsInFirstCave = 4;

    public readonly Signal onUpdateCavesCount = new();
    public readonly Signal onMoveToNextIsland = new();

    private bool[] closeStateSlots = [];
    private bool isSpawnCavesFull;
    private bool isSpawnFirstCaves;

    /// <summary>How many cells of the cave board are closed on this island.</summary>
    public int CountClose { get; private set; }

    public int CountCavesToComplete { get; private set; }

    public int CurrentCavesDestroy { get; private set; }

    public int LevelIncreaseCave { get; private set; }

    /// <summary>
    /// The player chose to stay when offered the next island, with its price in hand or not; he is asked again only once
    /// he has saved it up. Kept for the run, over every visit of the island's screen.
    /// </summary>
    public bool? CouldPayWhenStayed { get; set; }

    /// <summary>The island fills an empty cell of its cave board by itself within this many seconds.</summary>
    public static float CaveRefillSeconds => LaterCavesPeriod;

    /// <summary>It has filled its cave board once, and its timer fills each cell that empties while it is selected.</summary>
    public bool IsRefillingCaves =>
        isSpawnCavesFull && !isSpawnFirstCaves && IsSelect && timeProcessor.FindAction(SpawnAdditionalSlotsActionKey).IsRun;

    private bool LeadsToNextIsland => Player.CurrentBuilding == this && Player.NextBuilding.OrderOpen > OrderOpen;

    public bool IsCloseSlot(int idSlot) => idSlot >= 0 && idSlot < closeStateSlots.Length && closeStateSlots[idSlot];

    public void AddDestroyCaves()
    {
        CurrentCavesDestroy = Math.Min(CurrentCavesDestroy + 1, CountCavesToComplete);
        if (CurrentCavesDestroy == CountCavesToComplete && LeadsToNextIsland)
            onMoveToNextIsland.Raise();
    }

    public void NotifyUpdateDestroyCaves() => onUpdateCavesCount.Raise();

    /// <summary>Starts filling the cave board the first time; from then on adds one cave.</summary>
    public void TryRunSpawnNextSlot()
    {
        if (!IsBuilt)
            return;

        if (isSpawnCavesFull)
        {
            CaveMergeWorker.BuySlotInCell(false, true);
        }
        else if (CaveMergeWorker.ModelsMerge.Count < CaveMergeWorker.CountCells)
        {
            isSpawnFirstCaves = true;
            if (AdeptMergeWorker.ModelsMerge.Count > 0)
                CaveMergeWorker.DirectSetSpawnLevel(FindFirstCaveLevel());
            timeProcessor.RunAfterTime(FirstCavesPeriod, SpawnAdditionalSlotsActionKey, isRepeat: true);
            isSpawnCavesFull = true;
        }
    }

    private int FindFirstCaveLevel()
    {
        var topLevel = AdeptMergeWorker.ModelsMerge.Max(token => token.LevelUpgrade);
        var need = Player.GetDefaultAdeptModel(LocationObjectId).CurrentCapacity(topLevel) * LoadsInFirstCave;
        var cave = Player.GetDefaultCellModel(LocationObjectId);
        var level = 0;
        while (level < cave.MaxValue - 1 && cave.GetMaxCapacitySlot(level) < need)
            level++;
        return level;
    }

    private void SpawnAdditionalSlot(bool isRestoreCall, int countCall, bool stopManual, object? otherData)
    {
        if (isRestoreCall || !IsSelect)
            return;

        if (!isSpawnFirstCaves)
        {
            TryRunSpawnNextSlot();
            return;
        }

        CaveMergeWorker.BuySlotInCell(false, true);
        if (CaveMergeWorker.IsCanBuySlot(true).IsEnoughPlace)
            return;

        isSpawnFirstCaves = false;
        timeProcessor.RunAfterTime(LaterCavesPeriod, SpawnAdditionalSlotsActionKey, isRepeat: true);
    }
}
