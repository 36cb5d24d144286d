/*
 * Holds the state of one island's building: settings copied from its definition, progress flags,
 * and signals that listeners use to follow changes. InjectData copies the settings, and SetPlayer
 * creates the timer and the two merge workers and subscribes to the player's signals. TickFrame
 * needs that timer, so SetPlayer has to come first. The timer then calls the build, slot, offline
 * adept and auto-collect handlers registered under their keys. The order checks compare the
 * island's place with the player's OrderBuilding, and the flag methods record how far the island
 * has come.
 */
using System.Globalization;
using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Timers;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Merge.Model;

namespace Kelm.Game.Economy.Buildings;

/// <summary>An island's main building: its build, storage, adepts, boards, quests and cards.</summary>
public sealed partial class Building(IBuildingData data) : DarkEntity(data), ITick
{
    /// <summary>
    /// Each key names one timed action and is bound to its handler in SetPlayer, so code that
    /// starts or stops an action must use the same constant.
    /// </summary>
    public const string BuildCompleteActionKey = "build_complete";
    public const string SpawnAdditionalSlotsActionKey = "addition_slots";
    public const string AdeptsWorkerOfflineActionKey = "adept_work_offline";
    public const string AutoCollectActionKey = "auto_collect";

    public readonly Signal<SourceEnergy> onUpdateEnergyOpen = new();
    public readonly Signal onComlpeteAll = new();
    public readonly Signal onViewDisable = new();
    public readonly Signal<bool> onSelectChapel = new();

    /// <summary>
    /// Stays null until SetPlayer creates it.
    /// </summary>
    private TickTimeProcessor timeProcessor = null!;
    private EnergyAdd energyAdd;
    private bool isShowRewardIsland;

    public LocationObjectId LocationObjectId { get; private set; }

    public LocationType LocationType { get; private set; }

    /// <summary>The island's place in its main location's chain, from 1.</summary>
    public int OrderOpen { get; private set; }

    public int IndexFullOrder { get; private set; }

    public int PrevBuildingId { get; private set; }

    public int FirstNextLocation { get; private set; }

    public bool IsLastLocation { get; private set; }

    public float OffsetTopIconX { get; private set; }

    public float TimeMoveAdept { get; private set; }

    public CurrencyType SpendCurrencyType { get; private set; }

    public string FormulaPriceAdept { get; private set; } = "";

    public string FormulaPriceResource { get; private set; } = "";

    public CaveMergeWorker CaveMergeWorker { get; private set; } = null!;

    public AdeptMergeWorker AdeptMergeWorker { get; private set; } = null!;

    public bool IsPassed { get; private set; }

    public bool IsComplete { get; private set; }

    public bool IsWasLast { get; private set; }

    public bool IsSelect { get; set; }

    public bool IsUnZoomPassIslandComplete { get; set; }

    /// <summary>
    /// The first island counts as shown from the start; the others need SetShowRewardIsland.
    /// </summary>
    public bool IsShowRewardIsland => isShowRewardIsland || OrderOpen == 1;

    /// <summary>
    /// Compared at each read with the location of the player's main entity, so it changes as soon
    /// as the player moves to another location.
    /// </summary>
    public bool IsDisplayed => LocationType == CurrentLocation;

    /// <summary>
    /// Both amounts become doubles before the division, so the fraction survives: 30 dark energy
    /// against a price of 120 gives 0.25. The price is that of the player's next building, not of
    /// this one, and the result is not capped at 1.
    /// </summary>
    public float ProgressOpen =>
        (float)((double)Player.GetValue(CurrencyType.DarkEnergy) / (double)Player.NextBuilding.PriceForBuild);

    private LocationType CurrentLocation => Player.MainGameEntity.LocationType;

    public override void InjectData(IDarkEntityData data)
    {
        base.InjectData(data);
        // Data of another kind has only the base part applied, and the island settings keep their
        // values.
        if (data is not IBuildingData island)
            return;

        LocationObjectId = island.LocationObjectId;
        LocationType = island.LocationType;
        OrderOpen = island.OpenOrder;
        IndexFullOrder = island.IndexFullOrder;
        PrevBuildingId = island.PrevBuilding;
        FirstNextLocation = island.FirstNextLocation;
        IsLastLocation = island.IsLastLocation;
        OffsetTopIconX = island.OffsetTopIconX;
        TimeMoveAdept = island.TimeMoveAdept;
        SpendCurrencyType = island.SpendCurrencyType;
        FormulaPriceAdept = island.FormulaPriceAdept;
        FormulaPriceResource = island.FormulaPriceResource;
        formulaPriceStorage = island.FormulaPriceStorage;
        energyAdd = island.EnergyAdd;
        TimeBuild = island.TimeBuild;
        PriceForBuild = island.PriceForBuild;
        PriceForBuildCrystal = island.PriceForBuildCrystal;
        FactorGoldAdd = island.FactorGoldAdd;
        MaxCountAdepts = island.MaxCountAdepts;
        CountStartAdepts = island.CountStartAdepts;
        countLiveAdepts = island.CountLiveAdeptsAfterFight;
        // The slot states are copied into a collection of the building's own, so closing or
        // opening a slot leaves the definition as it was. CountClose is taken from that copy:
        // closed, open, closed gives 2.
        closeStateSlots = [.. island.SlotsCloseState];
        CountClose = closeStateSlots.Count(isClosed => isClosed);
        CountCavesToComplete = island.DestroyCavesToComplete;
        LevelIncreaseCave = island.LevelIncreaseCave;
        questParam = [.. island.QuestParams];
        chestIslandId = island.ChestsIslandReward;
    }

    public override void SetPlayer(KelmPlayer player)
    {
        base.SetPlayer(player);
        timeProcessor = CreateTickTimeProcessor();
        // Only the build action has a second handler, BuildProcess, beside the one for its
        // completion.
        timeProcessor.RegisterRunAction(BuildCompleteActionKey, BuildCompleted, BuildProcess);
        timeProcessor.RegisterRunAction(SpawnAdditionalSlotsActionKey, SpawnAdditionalSlot);
        timeProcessor.RegisterRunAction(AdeptsWorkerOfflineActionKey, AdeptWorkOfflineComplete);
        timeProcessor.RegisterRunAction(AutoCollectActionKey, AutoCollect);
        CaveMergeWorker = new CaveMergeWorker(this);
        AdeptMergeWorker = new AdeptMergeWorker(this);
        player.onRemoveEntity.Add(RemoveAdept);
        player.onAllCopiesRestored.Add(AllCopyRestore);
        player.SaveWorker.onAllRestore.Add(CompleteResume);
    }

    public void TickFrame(ulong passedTime) => timeProcessor.TickFrame(passedTime);

    /// <summary>
    /// OrderBuilding runs one ahead of the current island: at 3, the island with OrderOpen 2 is
    /// current. At 1 no island from 1 upwards fits that rule, so the second test makes island 1
    /// current then too.
    /// </summary>
    public bool IsCurrentOrder() => Player.OrderBuilding == OrderOpen + 1 || (Player.OrderBuilding == 1 && OrderOpen == 1);

    /// <summary>
    /// One place behind IsCurrentOrder: with OrderBuilding at 3, this is the island with OrderOpen
    /// 1.
    /// </summary>
    public bool IsPrevOrder() => Player.OrderBuilding == OrderOpen + 2;

    public void SetShowRewardIsland() => isShowRewardIsland = true;

    public void SetComplete(bool isOnlyNotify)
    {
        // The flag is set before the signal, so listeners see a complete island. With isOnlyNotify
        // it lasts just for the duration of the signal and is then dropped.
        IsComplete = true;
        onComlpeteAll.Raise();
        if (isOnlyNotify)
            IsComplete = false;
    }

    public void CompleteLast() => IsWasLast = true;

    public void PassedEvent()
    {
        // Keeps the analytics event to one per island for as long as IsPassed stays set.
        if (IsPassed)
            return;

        Player.SendEvent(AnalyticEvents.IslandPassed, new() { ["number_island"] = OrderOpen, ["location"] = CurrentLocation });
        IsPassed = true;
    }

    public void DisableView() => onViewDisable.Raise();

    public void NotifySelectChapel(bool isSelect) => onSelectChapel.Raise(isSelect);

    /// <summary>
    /// Reads the grant from the definition without paying it. Sources with no amount of their own,
    /// such as Chest and none, give 0.
    /// </summary>
    public BigInteger GetCountAddEnergy(SourceEnergy source) => source switch
    {
        SourceEnergy.Adept => energyAdd.Adept,
        SourceEnergy.Castle => energyAdd.UpgradeCastle,
        SourceEnergy.Resource => energyAdd.Resource,
        SourceEnergy.AdeptMerge => energyAdd.AdeptMerge,
        _ => 0,
    };

    /// <summary>Told of every action that could earn dark energy. Islands open by caves alone, so nothing is paid.</summary>
    public void AddEnergyForOpen(SourceEnergy source, bool forceAdd = false)
    {
    }

    /// <summary>
    /// The name format receives OrderOpen as {0} and the location's number as {1}. The invariant
    /// culture keeps names and values the same whatever the device's language.
    /// </summary>
    private void ReportProperty(string nameFormat, int value) => Player.SetUserProperty(
        string.Format(CultureInfo.InvariantCulture, nameFormat, OrderOpen, (int)CurrentLocation),
        value.ToString(CultureInfo.InvariantCulture));
}
