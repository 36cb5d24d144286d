/*
 * Passes the orders of the building model on to the workers of one island. OnStart first settles
 * which spawner to use, the view's own or a kept one, and BindWorkers then subscribes to the
 * model, the player and that spawner. Handlers that change the adepts also refresh the counter and
 * the rates. On unload the view unsubscribes, and the spawner of a built island is saved for
 * AdoptKeptSpawner to find.
 */
using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Rewards;
using Kelm.Game.Data.Settings;
using Kelm.Game.Economy.Adepts;
using Kelm.Game.Ui.Adapt;
using Kelm.Game.World.Locations;
using Kelm.Game.World.RewardPoints;
using Kelm.Game.World.Workers;

namespace Kelm.Game.World.Islands;

// The cave board and the workers, which outlive the view so that the island earns while the player is elsewhere.
public sealed partial class CastleView
{
    private const float FirstSpawnDelay = 0.65f;
    private const float SpawnDelay = 0.25f;
    private const float NextMapDelay = 1;

    /// <summary>None once the island's work has ended.</summary>
    public ChibikSpawner? Spawner { get; private set; }

    public PointRewardFly? FindPointFly(TypePointReward typePoint) =>
        Array.Find(pointsFlyHere, point => point.TypePoint == typePoint);

    public void MoveAllAdeptsToTop(int addSortingOrder) => Spawner?.MoveAllToTop(addSortingOrder);

    /// <summary>
    /// Needs CastleModel to be set, and must run before BindWorkers, or the handlers would be bound
    /// to a spawner that is then destroyed.
    /// </summary>
    private void AdoptKeptSpawner()
    {
        var own = Spawner!;
        if (ChibiSpawnerSave.GetSpawnerByIdBuild(buildingData.Id) is { IsAlive: true } kept)
        {
            // Read before the node is destroyed, because the kept spawner takes its place under
            // the same parent.
            var parent = own.Node.Parent!;
            own.Node.DestroyNow();
            Spawner = kept;
            // The constructor pointed this fade at the view's own spawner, which is gone now.
            fadeObjectChibiks.UpdateOtherObjects(kept.Node);
            kept.ReturnSpawner(parent);
        }

        Spawner!.IdBuilding = buildingData.Id;
        Spawner.Audio = screenRoot.Audio;
        Spawner.AdeptsParentMoving = AdeptsMovePartContainer;
        Spawner.MergeContainer.ModelBuilding = CastleModel;
    }

    private void BindWorkers(ChibikSpawner spawner)
    {
        Listen(Location.onBeforeUnload, BeforeUnloadLocation);
        Bind(usePlayer.onRemoveEntity, RemoveEntity);
        Bind(CastleModel.onAddAdepts, AddAdept);
        Bind(CastleModel.onAdeptsWin, WinAdepts);
        Bind(CastleModel.onWarningAdept, (adepts, isWarn) => Spawner?.WarningAdept(adepts, isWarn));
        Bind(CastleModel.onMoveAdeptsToDefence, MoveToDefence);
        Bind(CastleModel.onMoveFightCenter, () => Spawner?.MoveFightToCenterAll());
        Bind(CastleModel.onMoveBackToPortal, MoveBackToPortal);
        Bind(CastleModel.onCompleteMoveBackToPortal, CompleteMoveToPortal);
        Bind(spawner.onStartSpawnChibik, HomeAnimation.PlayPortal);
        Bind(spawner.onCompleteSpawnChibik, UpdateRates);
        Bind(spawner.onAddRevenue, AddRevenue);

        foreach (var point in pointsFlyHere)
            (point.Model, point.MergeContainer) = (CastleModel, spawner.MergeContainer);
        spawner.SetModelBuilding(CastleModel);
        // A kept spawner whose workers are already running is left as it is, or they would be
        // added twice; an empty one is filled from the model's adepts.
        if (spawner.ChibcsRun.Count == 0 && CastleModel.Adepts.Count > 0)
            spawner.TryAddChibics(CastleModel.Adepts, FirstSpawnDelay, isFirstInit: true);
        bonusDrop.Init(IDObject, this, spawner.MergeContainer.Field);
    }

    private void AddAdept(Adept adept)
    {
        Spawner?.TryAddChibics([adept], SpawnDelay, isFirstInit: false);
        UpdateAdepts();
    }

    private void RemoveEntity(DarkEntity entity)
    {
        if (entity is not Adept adept)
            return;
        Spawner?.RemoveAdeptModel(adept);
        UpdateAdepts();
    }

    private void MoveToDefence()
    {
        // This also sets buildIsTapped, which keeps the clouds' node active in StateBuild while a
        // build is in process.
        PartClouds();
        Spawner?.MoveToDefence();
    }

    private void WinAdepts(Action onComplete)
    {
        Spawner?.WinAdepts(onComplete);
        UpdateAdepts();
    }

    private void AddRevenue(bool isSound)
    {
        HomeAnimation.PlaceResource();
        // With no location selected the comparison gives false, so the gold is placed without a
        // sound.
        if (isSound && locationManager.SelectLocation?.LocationType.IsMain() == true)
            PlaySound(ClipType.LoadGold);
    }

    private void MoveBackToPortal()
    {
        screenRoot.Tutorial.BlockInput(true);
        screenRoot.HideLast();
        screenRoot.SetActiveMainUI(false);
        LocationObjectCanvas?.SetActiveWorldCanvas(false);
        Spawner?.MoveAllAdeptsToPortal();
    }

    private void CompleteMoveToPortal()
    {
        screenRoot.CloseLast(false);
        if (!usePlayer.NextBuilding.IsLastLocation)
        {
            usePlayer.CurrentBuilding?.IsUnZoomPassIslandComplete = true;
            return;
        }

        // Reached only when NextBuilding has IsLastLocation set. The callback uses these two
        // locals and nothing of the view, and reads LocationType when it runs.
        var (game, maps) = (usePlayer.MainGameEntity, data.Assets.LocationDescriptor);
        ScreenScaler.Get.After(NextMapDelay, () => game.SetLocation(maps.GetNextLocation(game.LocationType).LocationId));
    }

    private void BeforeUnloadLocation()
    {
        // Handlers go first, so that a spawner that outlives this view no longer calls into it.
        DisableEvents();
        if (CastleModel.IsBuilt)
            Spawner?.SaveSpawner();
    }
}
