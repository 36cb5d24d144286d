/*
 * Ties an adept to a node that moves, and dresses that node in a look when one can be made.
 * SetModel binds the adept, StartMove runs its trip, and DeactivateAdept strips the figure for the
 * pool. Speed, drawing order, tap permission and pose are kept in fields here as well as passed to
 * the look, because the look may be missing or be removed while the figure works on; Wear applies
 * them to a new one.
 */
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Economy.Adepts;
using Kelm.Game.Ui.Adapt;
using Kelm.Game.World.Objects;
using Kelm.Game.World.Workers.Paths;

namespace Kelm.Game.World.Workers.Figures;

/// <summary>The figure of one adept. It walks and works with or without its look, which is an <see cref="AdeptInner"/>.</summary>
public sealed partial class AdeptView : SelectLocationObject
{
    private const float RetrySeconds = 0.1f;
    private const float WarningSeconds = 2;

    /// <summary>Raised once, at the start of its next walk.</summary>
    public readonly Signal onStartMovePath = new();

    private MainGameData data = null!;
    private AdeptInner? adeptInner;
    private bool isInit;
    /// <summary>
    /// Set when no look could be made; InitAdept then tries again in place of greeting the look.
    /// </summary>
    private bool isCreateOnEnable;
    private bool isTapAllowed = true;
    private bool isWarned;
    private float speedFactor = 1;
    /// <summary>
    /// The sum of all raises, so +5 and then -5 leaves 0 for a look made afterwards.
    /// </summary>
    private int raisedBy;
    private Routine? retry;
    /// <summary>
    /// Level -1 matches no adept, which forces a lookup at the first use.
    /// </summary>
    private (int Level, float Seconds) timeMove = (-1, 0);

    public AdeptView() => IsMovable = true;

    /// <summary>It gets no look while this is set.</summary>
    public bool IsInvisible { get; set; }

    public Adept AdeptModel { get; private set; } = null!;

    public ModelResourceType TypeModelAdept { get; private set; } = ModelResourceType.AdeptInner;

    public Routine? RoutineMove { get; private set; }

    /// <summary>The share of the island's longest trip that its present trip covers.</summary>
    public float ScaleDistance { get; set; } = 1;

    /// <summary>Out of the pool, whether or not its island is on show.</summary>
    public bool IsActive => IsAlive && Node.ActiveSelf;

    /// <summary>
    /// False also while a parent is switched off, where IsActive heeds only the figure's own
    /// switch.
    /// </summary>
    public bool IsView => Node.ActiveInHierarchy;

    public AdeptInner? Inner => adeptInner;

    public AdeptUIView? UIView => adeptInner?.UIView;

    /// <summary>Its adept's move time. Every step asks for it, so it is looked up once for each level.</summary>
    public float TimeMove
    {
        get
        {
            if (timeMove.Level != AdeptModel.LevelUpgrade)
                timeMove = (AdeptModel.LevelUpgrade, AdeptModel.TimeMoveInSec());
            return timeMove.Seconds;
        }
    }

    internal ChibiPointStruct? HeldPoint { get; set; }

    [Inject]
    public void Construct(MainGameData data) => this.data = data;

    /// <summary>
    /// A look already worn is kept, so the figure must have shed the last adept's look in
    /// DeactivateAdept before it gets a new adept.
    /// </summary>
    public void SetModel(Adept adept)
    {
        AdeptModel?.onCompleteUpgrade.Remove(UpdateAdeptInfo);
        (AdeptModel, timeMove) = (adept, (-1, 0));
        adept.onCompleteUpgrade.Add(UpdateAdeptInfo);
        CreateAdeptInner();
    }

    /// <summary>
    /// Counts for the next look that is made; one already worn stays.
    /// </summary>
    public void SetTypeModelInner(ModelResourceType type) => TypeModelAdept = type;

    /// <summary>Replaces its move. The routine runs on the screen scaler, so that it outlasts the island's scene.</summary>
    public void StartMove(IEnumerable<Wait> steps)
    {
        // Two routines at once would both move the node, so the old one ends first and lets go of
        // its point.
        StopMove();
        RoutineMove = ScreenScaler.Get.Run(steps);
    }

    public void StopMove()
    {
        RoutineMove?.Stop();
        RoutineMove = null;
        HeldPoint?.ClearAdept();
    }

    public void InitAdept()
    {
        // Pops in from four fifths of its size: at scale 1 it starts at 0.8 and grows back to 1.
        var scale = Node.Scale;
        this.Scaled(scale.X * 0.8f, scale.Y * 0.8f).ScaleTo(scale, 0.2f, Ease.OutBounce);
        if (isCreateOnEnable)
            CreateAdeptInner();
        else
            adeptInner?.Init();
    }

    /// <summary>
    /// May be called at any time: it does nothing if a look is worn, barred by IsInvisible, or the
    /// figure is in the pool.
    /// </summary>
    public void CreateAdeptInner()
    {
        if (adeptInner is not null || IsInvisible || !IsActive)
            return;

        try
        {
            var template = data.GetResourceOfEntity<Func<AdeptInner>>(AdeptModel.GetTrueId(), TypeModelAdept);
            isCreateOnEnable = template is null;
            // A call from elsewhere can come while a retry is waiting; without this stop, two
            // chains of retries would run.
            retry?.Stop();
            // No template yet is no error: it asks again every 0.1 seconds until there is one or
            // the figure may wear none.
            if (template is null)
                retry = ScreenScaler.Get.RunAfter(RetrySeconds, CreateAdeptInner);
            else
                Wear(template());
        }
        catch (Exception error)
        {
            Log.Warning($"error create adept: {error.Message}");
            // Wear may have failed halfway, and a half-dressed look left in the field would block
            // every later attempt.
            RemoveInner();
            isCreateOnEnable = true;
        }
    }

    public void RemoveInner()
    {
        adeptInner?.Hidden().Node.Destroy();
        adeptInner = null;
    }

    /// <summary>Leaves nothing of this adept behind for the next one that gets the figure.</summary>
    public void DeactivateAdept()
    {
        // Switched off first, so that IsActive is false and nothing called during the rest can
        // dress the figure again.
        Node.SetActive(false);
        StopMove();
        retry?.Stop();
        // Ends tweens of the node, such as a flight to the board, whose completion would otherwise
        // act on the next adept's figure.
        Tween.KillAll(Node);
        AdeptModel.onCompleteUpgrade.Remove(UpdateAdeptInfo);
        AdeptModel.NotifyDestroy();
        RemoveInner();
        onMergeAdept.Clear();
        (TypeModelAdept, CurrentAnimation, lastTransformPoint) = (ModelResourceType.AdeptInner, WalkAnimationName, null);
        (isInit, isCreateOnEnable, isWarned, isTapAllowed) = (false, false, false, true);
        (ScaleDistance, raisedBy) = (1, 0);
    }

    public void NotifyStartMovePath()
    {
        // The point is freed before the listeners hear of the walk, so they find it empty.
        HeldPoint?.ClearAdept();
        onStartMovePath.Raise();
        onStartMovePath.Clear();
    }

    public void JustMove(Vector2 position) => Node.WorldPosition = position;

    public void RunEffect(float factor)
    {
        speedFactor = factor;
        adeptInner?.RunEffect(factor);
    }

    public void MoveToTop(int addSortingOrder)
    {
        raisedBy += addSortingOrder;
        adeptInner?.MoveToTop(addSortingOrder);
    }

    public void PlayMergeEffect() => adeptInner?.PlayMergeEffect();

    public void UpdateAdeptInfo() => adeptInner?.UpdateAdeptInfo();

    public void ClearFlips() => adeptInner?.ClearFlips();

    /// <summary>Shows what its adept carries, over its head and on its back; or nothing.</summary>
    public void ShowLoad(bool isShown) =>
        adeptInner?.ShowLoad(isShown ? AdeptModel.CountResources : 0);

    public void SetWarning(bool isWarn)
    {
        isWarned = isWarn;
        adeptInner?.SetWarning(isWarn);
        // The call with false starts no timer, so the sign goes out once and stays out.
        if (isWarn)
            After(WarningSeconds, () => SetWarning(false));
    }

    public void SetTapAllow(bool isAllowed)
    {
        isTapAllowed = isAllowed;
        adeptInner?.SetTapAllow(isAllowed);
    }

    protected override void OnEnable()
    {
        // The entrance plays once for each stay out of the pool; later enables skip it until
        // DeactivateAdept clears isInit.
        if (!isInit)
            this.RunNextFrame(InitAdept);
        isInit = true;
    }

    protected override void OnDisable()
    {
        if (isWarned)
            SetWarning(false);
    }

    /// <summary>
    /// The adept can outlive the figure and would go on calling it. There is no adept if SetModel
    /// never ran.
    /// </summary>
    protected override void OnDestroy() => AdeptModel?.onCompleteUpgrade.Remove(UpdateAdeptInfo);

    private void Wear(AdeptInner inner)
    {
        // The field is set before anything else, since ShowLoad and RestoreViewState reach the
        // look through it.
        adeptInner = Node.Spawn(inner);
        inner.HeightPosition.SetMainTransform(Node);
        inner.Collider.SetMainObject(this);
        // Must precede UpdateAdeptInfo, which reads level and load from the adept.
        inner.AdeptModel = AdeptModel;
        inner.UpdateAdeptInfo();
        inner.SetTapAllow(isTapAllowed && TypeModelAdept == ModelResourceType.AdeptInner);
        inner.RunEffect(speedFactor);
        inner.MoveToTop(raisedBy);
        inner.SetHeld(isHeld);
        // The new rig is not mining yet and would label the load, so the remembered clip decides;
        // the pose follows after.
        ShowLoad(CurrentAnimation != EventExtract);
        RestoreViewState();
    }
}
