using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Sounds;
using Kelm.Game.Economy.Adepts;
using Kelm.Game.Economy.Boosters;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Merge.Caves;
using Kelm.Game.Ui.Adapt;
using Kelm.Game.World.Workers.Figures;
using Kelm.Game.World.Workers.Paths;

namespace Kelm.Game.World.Workers;

/// <summary>Shows one figure for each adept of an island and sends it on its way.</summary>
public partial class ChibikSpawner : Component
{
    private const float ReturnSeconds = 0.2f;

    /// <summary>A figure banked its load; true when it is on show.</summary>
    public readonly Signal<bool> onAddRevenue = new();
    public readonly Signal onStartSpawnChibik = new();
    public readonly Signal onCompleteSpawnChibik = new();

    private readonly List<AdeptView> chibcsRun = [];
    private readonly PoolAdepts poolAdepts;
    private bool isKept;
    private float currentFactorSpeed = 1;
    private int currentAddingToSortingOrder;

    public AudioManager? Audio { get; set; }

    /// <summary>The key under which it outlives its scene.</summary>
    public int IdBuilding { get; set; }

    public Building ModelBuilding { get; set; } = null!;

    /// <summary>Its children stand on the cells of the adept board. It belongs to the scene, so each new view sets it.</summary>
    public Node? AdeptsParentMoving { get; set; }

    /// <summary>The figures in play, oldest first.</summary>
    public IReadOnlyList<AdeptView> ChibcsRun => chibcsRun;

    public virtual void SetModelBuilding(Building building)
    {
        // It listens for itself, because a booster can end while the island has no view.
        var speed = (SpeedWorker)building.Player.GetBoosterWorker(TypeBooster.SpeedUp);
        if (ModelBuilding != building)
        {
            Listen(speed.onSpeedUp, SpeedUpChibiks);
            Listen(building.onBuildComplete, CompleteBuild);
        }

        ModelBuilding = building;
        SpeedUpChibiks(speed.CurrentFactorSpeed);
        ScreenScaler.Get.RunNextFrame(SetMaxDistanceToPath);
    }

    /// <summary>The figure of an adept that has left play flies back to the adept board.</summary>
    public void RemoveAdeptModel(Adept adept)
    {
        if (FigureOf(adept) is not { } figure)
            return;

        chibcsRun.Remove(figure);
        figure.StopMove();

        // Its load goes to the board with it; a label left over the island would tell of gold that is not there.
        figure.ShowLoad(false);
        var board = ModelBuilding.AdeptMergeWorker;
        var cells = AdeptsParentMoving is { IsAlive: true } holders ? holders.Children : [];
        var target = (uint)board.LastPositionToMerge < cells.Length ? cells[board.LastPositionToMerge] : figure.Node;
        Tween.KillAll(figure.Node);
        figure.ScaleTo(1.5f, ReturnSeconds, Ease.OutQuad);

        // A figure that goes to the pool meanwhile, as after a merge by hand, loses this tween and hands over nothing.
        figure.MoveTo(target.WorldPosition, ReturnSeconds).OnComplete(() =>
        {
            board.NotifyReturnAdeptFromField(adept.CountResources);
            RemoveAdeptView(figure);
        });
    }

    public void RemoveAdeptView(AdeptView figure)
    {
        poolAdepts.Return(figure);
        chibcsRun.Remove(figure);
        chibicsDefence.Remove(figure);
    }

    public void SpeedUpChibiks(float factor)
    {
        currentFactorSpeed = factor;
        foreach (var path in Node.GetAllInChildren<ChibikPath>(includeInactive: true))
            path.ScaleFactorSpeed(factor);
        foreach (var figure in chibcsRun)
            figure.RunEffect(factor);
    }

    public void MoveAllToTop(int addSortingOrder)
    {
        currentAddingToSortingOrder = Math.Max(addSortingOrder, 0);
        foreach (var figure in chibcsRun)
            figure.MoveToTop(addSortingOrder);
    }

    public void WarningAdept(IReadOnlyList<Adept>? adeptToWarning, bool isWarn)
    {
        foreach (var figure in chibcsRun)
        {
            if (!isWarn || (adeptToWarning?.Contains(figure.AdeptModel) ?? false))
                figure.SetWarning(isWarn);
        }
    }

    /// <summary>Leaves the scene, which is about to go. The figures lose their looks and work on.</summary>
    public void SaveSpawner()
    {
        if (ModelBuilding is null or { LocationObjectId: LocationObjectId.InventorTower })
            return;

        isKept = true;
        foreach (var figure in chibcsRun)
        {
            figure.CancelHandMove();
            figure.IsInvisible = true;
            figure.RemoveInner();
        }

        MergeContainer.SaveSlots();
        Node.Detach();
        ChibiSpawnerSave.AddSpawner(this);
    }

    public void ReturnSpawner(Node newParent)
    {
        isKept = false;
        Node.SetParent(newParent);
        Node.Position = Vector2.Zero;
        Node.SetActive(true);
        foreach (var figure in chibcsRun)
        {
            figure.IsInvisible = false;
            figure.CreateAdeptInner();
        }

        MergeContainer.ReturnSlots();
    }

    protected override void OnDestroy()
    {
        foreach (var figure in chibcsRun)
            figure.StopMove();
    }

    private AdeptView? FigureOf(Adept adept) => chibcsRun.Find(figure => ReferenceEquals(figure.AdeptModel, adept));
}
