/*
 * Sends workers up the inventor's tower and changes its look when its level rises. MoveInCastle is
 * one figure's trip: it waits for room and a free carrier, rides up, hands over the load and jumps
 * down. Each level has its own carrier and paths, and towerLevel picks the pair in use. Trips and
 * upgrades share two fields: isChangingLevel holds new trips back, while passengers counts those
 * the upgrade must wait for. SetModelBuilding must run first, since it sets the entity and the
 * starting level.
 */
using Kelm.Engine.Audio;
using Kelm.Game.Data.Islands;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Ui.Adapt;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Islands;
using Kelm.Game.World.Workers;
using Kelm.Game.World.Workers.Figures;

namespace Kelm.Game.Events.Inventor;

/// <summary>The tower's workers: they fly their loads up to the balcony, and jump back down into the hay.</summary>
public sealed class InventorChibikSpawner : ChibikSpawner
{
    private const int HayOrder = -5;
    private const float MooringSeconds = 1;
    private const float HandOverSeconds = 0.5f;
    private const float SquashSeconds = 0.15f;

    private readonly Tower tower;
    private readonly TransportChibi[] transports;
    private readonly PathMoveInventor[] pathMoves;
    /// <summary>
    /// Takes the empty carrier back down, which leaves the real figure free to go on along the
    /// balcony.
    /// </summary>
    private readonly AdeptView invisibleAdept = new() { IsInvisible = true };
    private readonly Sprite hay = new($"{TowerPlan.ArtFolder}/hay") { SortingOrder = HayOrder };
    private InventorTowerEventEntity inventorEventEntity = null!;
    private Routine? levelChange;
    /// <summary>
    /// Index of the level on show. It lags behind EventLevel while an upgrade waits for the trips
    /// to end.
    /// </summary>
    private int towerLevel;
    private bool isChangingLevel;

    /// <summary>The next adept may set off while the last is still on the balcony.</summary>
    private int passengers;

    public InventorChibikSpawner(Tower tower)
        : base(LocationObjectId.InventorTower)
    {
        this.tower = tower;
        var levels = Enumerable.Range(0, TowerPlan.Carriers.Count);
        transports = [.. levels.Select(level => new TransportChibi(level))];
        pathMoves = [.. levels.Select(level => new PathMoveInventor(level))];
        this.Add(tower, invisibleAdept, hay.Named("Hay").At(TowerPlan.Hay.X, TowerPlan.Hay.Y))
            .AddEach(transports).AddEach(pathMoves);
        foreach (var balcony in pathMoves)
            balcony.JumpPathComplete.onCompletePoint.Add(CompletePoint);
    }

    private TransportChibi CurrentTransport => transports[towerLevel];

    private PathMoveInventor CurrentPathMove => pathMoves[towerLevel];

    /// <summary>The definitions may go on for more levels than the tower has looks.</summary>
    private int EventLevel => Math.Min(inventorEventEntity.CurrentTowerLevel, transports.Length - 1);

    public override void SetModelBuilding(Building building)
    {
        base.SetModelBuilding(building);
        inventorEventEntity = building.Player.GetOneEntity<InventorTowerEventEntity>();
        Listen(inventorEventEntity.onUpgradeView, UpgradeView);
        towerLevel = EventLevel;
        // The tower counts its levels from 1 and the arrays from 0, so index 0 shows level 1.
        tower.InitLevel(towerLevel + 1);
        ShowCurrentCarrier();
    }

    public override IEnumerable<Wait> MoveInCastle(AdeptView figure)
    {
        // A figure that turns inactive also ends this wait, and is then dropped by the check
        // below.
        while (ModelBuilding.IsMaxCapacity && figure.IsActive)
            yield return Wait.Frame;
        // Nothing yields between the end of this wait and the count below, so an upgrade cannot
        // slip in between them.
        while (isChangingLevel || CurrentTransport.IsMoving)
            yield return Wait.Frame;
        if (!figure.IsActive)
            yield break;

        // From here on an upgrade waits, so CurrentTransport and CurrentPathMove stay the same
        // pair for the whole trip.
        passengers++;
        figure.ScaleDistance = 1;
        SetAloft(figure, true);
        try
        {
            yield return Wait.For(RideUp(figure, CurrentTransport));
            yield return Wait.For(Deliver(figure));
            yield return Wait.For(JumpDown(figure));
        }
        finally
        {
            // Also when the figure is merged away on its trip, which stops this routine.
            passengers--;
            if (figure.IsActive)
                SetAloft(figure, false);
        }
    }

    public void UpgradeView()
    {
        // A further upgrade restarts the routine. The level is read only after its wait, so the
        // newest one is shown.
        levelChange?.Stop();
        // Runs on the ScreenScaler and not on this component, which is why OnDestroy has to stop
        // it by hand.
        levelChange = ScreenScaler.Get.Run(UpgradeViewRoutine());
    }

    public void CompletePoint(int index)
    {
        if (index != PathMoveInventor.HayPoint)
            return;

        // Finishes a squash still under way, so that quick landings do not start from hay already
        // pressed flat.
        hay.Node.KillTweens(complete: true);
        hay.ScaleTo(new Vector2(1, 0.7f), SquashSeconds, Ease.Linear).Yoyo(2);
        Play("hay-landing");
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        levelChange?.Stop();
        invisibleAdept.StopMove();
    }

    private static void SetAloft(AdeptView figure, bool isAloft)
    {
        figure.SetTapAllow(!isAloft);
        figure.Inner?.SetMasking(isAloft ? Masking.Outside : Masking.None);
    }

    private IEnumerable<Wait> RideUp(AdeptView figure, TransportChibi transport)
    {
        invisibleAdept.SetModel(figure.AdeptModel);
        try
        {
            yield return Wait.For(transport.Climb(figure));
            Play("carrier-lift");
            yield return Wait.For(transport.ToUpMove(figure));
            yield return Wait.Seconds(MooringSeconds);
            yield return Wait.For(transport.GetOut(figure));
        }
        finally
        {
            // Reached also when the ride is cut short, so the carrier is sent down even if its
            // passenger is gone.
            if (invisibleAdept.IsActive)
                invisibleAdept.StartMove(transport.ToDownMove(invisibleAdept));
        }
    }

    private IEnumerable<Wait> Deliver(AdeptView figure)
    {
        yield return Walk(CurrentPathMove.CompleteCastlePath, figure);
        NotifyAddRevenue(figure.IsView);
        // Booked before the pause, so a trip cut short from here on has still delivered its load.
        ModelBuilding.AddRevenueCave(figure.AdeptModel);
        figure.ShowLoad(false);
        yield return Wait.Seconds(HandOverSeconds);
    }

    private IEnumerable<Wait> JumpDown(AdeptView figure)
    {
        // Kept in a local, so that the mask switched off is the same one that is switched on
        // again.
        var balcony = CurrentPathMove;
        yield return Walk(balcony.JumpPathPrepare, figure);
        balcony.MaskTower.SetActive(false);
        try
        {
            yield return Walk(balcony.JumpPath, figure);
            yield return Walk(balcony.JumpPathComplete, figure);
        }
        finally
        {
            // The cleanup also runs when the routine is stopped, and by then the spawner itself
            // may be gone.
            if (IsAlive)
                balcony.MaskTower.SetActive(true);
        }
    }

    private IEnumerable<Wait> UpgradeViewRoutine()
    {
        // Nobody sets off meanwhile, or a busy tower would never be free. The growing is not wasted behind a chest either.
        isChangingLevel = true;
        var screens = Stage.Container.Resolve<ScreenRoot>();
        // The empty carrier goes down apart from its passenger, so its movement is checked as well
        // as the count.
        yield return Wait.While(() =>
            passengers > 0 || CurrentTransport.IsMoving || screens.TopShowScreen == ScreenIdentificator.ChestScreen);

        // Set before the call, so the wait below ends even if the callback comes at once.
        var hasAppeared = false;
        towerLevel = EventLevel;
        tower.UpdateToLevel(towerLevel + 1, () => hasAppeared = true);
        Play("tower-grows");
        yield return Wait.Until(() => hasAppeared);

        ShowCurrentCarrier();
        Effects.Poof().Sorted(SortingLayer.Default, IslandPlan.LabelsOrder).Scaled(1.4f)
            .PlayOnce(this, Node.ToWorld(TowerPlan.Pad));
        // Cleared last, so the next figure to set off finds the new level's carrier already in
        // place.
        isChangingLevel = false;
    }

    private void ShowCurrentCarrier()
    {
        // Goes through all levels, since the old carrier and mask must go off as the new ones come
        // on.
        for (var level = 0; level < transports.Length; level++)
        {
            transports[level].Node.SetActive(level == towerLevel);
            pathMoves[level].MaskTower.SetActive(level == towerLevel);
        }
    }

    private void Play(string sound)
    {
        // Trips make no sound while this node or a parent of it is inactive.
        if (Node.ActiveInHierarchy)
            Audio?.PlayOneShootSound(Sound.Get(sound));
    }
}
