using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Services.Analytics;

namespace Kelm.Game.Economy.Buildings;

public sealed partial class Building
{
    public readonly Signal onBuildStart = new();
    public readonly Signal<float> onProgressBuild = new();
    public readonly Signal onBuildComplete = new();

    /// <summary>Lets the tutorial veto the purchase of the island.</summary>
    public Func<bool>? onBuyInTutorial;

    private bool isBuiltWhileAway;

    public BuildingState BuildingState { get; private set; }

    public float TimeBuild { get; private set; } = 5;

    public BigInteger PriceForBuild { get; private set; }

    public BigInteger PriceForBuildCrystal { get; private set; }

    /// <summary>What the build will be paid in; crystals have a price of their own.</summary>
    public CurrencyType BuildCurrencyType { get; set; } = CurrencyType.Gold;

    public bool IsSpawnCavesOnInit { get; set; }

    public bool IsBuilt => BuildingState == BuildingState.Builded;

    public bool IsBuildProcess => timeProcessor.FindAction(BuildCompleteActionKey).IsRun;

    /// <summary>The player can pay for the build in <see cref="BuildCurrencyType"/>.</summary>
    public bool IsCanPayBuild => Player.GetValue(BuildCurrencyType) >= BuildPrice;

    private BigInteger BuildPrice => BuildCurrencyType == CurrencyType.Crystal ? PriceForBuildCrystal : PriceForBuild;

    public bool IsCanBuild() => Player.GetValue(CurrencyType.Gold) >= PriceForBuild;

    public bool IsCanBuildCrystal() => Player.GetValue(CurrencyType.Crystal) >= PriceForBuildCrystal;

    public bool CheckForBuyInTutorial() => onBuyInTutorial?.Invoke() ?? true;

    public bool StartBuildProcess(bool isFast)
    {
        if (BuildingState is BuildingState.BuildingProcess or BuildingState.Builded || !IsCanPayBuild)
            return false;

        ClearAllAdepts(true, countLiveAdepts);
        onBuildStart.Raise();
        Player.Decrement(BuildPrice, BuildCurrencyType);
        BuildingState = BuildingState.BuildingProcess;
        if (isFast)
            FinishBuild();
        else
            timeProcessor.RunAfterTime(TimeBuild, BuildCompleteActionKey);
        return true;
    }

    public void CompleteBuildStateAfterChest()
    {
        Player.Decrement(BuildPrice, BuildCurrencyType);
        Player.IncrementOrderBuilding(true);
        Player.ChangeIcon();
    }

    private void BuildProcess(float progress, object? otherData) => onProgressBuild.Raise(progress);

    private void BuildCompleted(bool isRestoreCall, int countCall, bool stopManual, object? otherData)
    {
        // In mid-restore the previous island's board and quests are not there yet, and what is made now would be overwritten.
        if (isRestoreCall)
            isBuiltWhileAway = true;
        else
            FinishBuild();
    }

    private void FinishBuild()
    {
        // The inventor tower belongs to an event and stands outside the chain of islands.
        var isInChain = LocationObjectId != LocationObjectId.InventorTower;

        BuildingState = BuildingState.Builded;
        if (isInChain)
            Player.IncrementOrderBuilding(true);
        ReportProperty(AnalyticEvents.IslandLevel, LevelUpgrade + 1);
        Player.UnLockAddEnergy();
        Player.UpdateLastVisitedIsland(LocationObjectId);
        if (isInChain)
            Player.PrevBuilding?.RemoveIslandQuest();
        IsSpawnCavesOnInit = true;
        if (isInChain && LocationObjectId != LocationObjectId.Chapel)
            CopyAdeptsFromPrev();
        onBuildComplete.Raise();
    }
}
