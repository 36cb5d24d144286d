/*
 * Shows the state of one cave and follows its model: OnModelAdded subscribes and draws, and
 * ClearModelEvents undoes exactly those subscriptions. Stock changes arrive through
 * UpdateResourcesCount, which rolls the amount and sets the ring, while UpdateTime moves the ring
 * during mining from values cached in the mining field. Taps on the piece choose between the
 * ground's bounce and the effect of a full cave. Construct must have run before a model is added,
 * because the pictures and the speed booster come from there.
 */
using Kelm.Engine.Audio;
using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Vibration;
using Kelm.Game.Data;
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Economy.Adepts;
using Kelm.Game.Economy.Boosters;
using Kelm.Game.Merge.Model;
using Kelm.Game.Merge.Views;

namespace Kelm.Game.Merge.Caves;

/// <summary>Draws a plot and its cave: the level, what is left in it, and what is being mined.</summary>
public sealed partial class CellInnerCave : CellInner<CellModel>
{
    private const string StartTap = "StartTap";
    private const string Tap = "Tap";
    private const float RollSeconds = 0.4f;

    // Each step is big-number arithmetic and a new text, and the eye follows no more than these.
    private const int RollSteps = 8;

    private readonly SoundChannel tapAudio = new(SoundGroup.World);
    private MainGameData data = null!;
    private SpeedWorker speedWorker = null!;
    private List<LevelView>? levelViews;
    private Tween? tweenAdd;
    /// <summary>
    /// Where the latest roll is heading, which can be ahead of what the label shows.
    /// </summary>
    private BigInteger lastCountResource;
    /// <summary>
    /// Starts at -1, which no stock equals, so that an amount of 0 is written too.
    /// </summary>
    private BigInteger shownResource = -1;
    /// <summary>
    /// Values kept between frames of mining. Fill and Load are shares of a full cave, and Delta is
    /// the last one seen, so that a rise reveals a new cycle.
    /// </summary>
    private (float Delta, BigInteger Stock, float Fill, float Load) mining;
    private bool isPlayFullTap;
    private bool isStartAnimation;

    public override MovingPartCell<CellModel> MovingPart => piece;

    public bool IsClose { get; private set; }

    [Inject]
    public void Construct(MainGameData data, KelmPlayer player)
    {
        this.data = data;
        speedWorker = (SpeedWorker)player.GetBoosterWorker(TypeBooster.SpeedUp);
    }

    public override void Init(CellContainer<CellModel> cell)
    {
        base.Init(cell);
        heightPosition.SetMainTransform(cell.Node);
        // Waits for Init, because the side depends on the cell's position, unknown in the
        // constructor.
        PlaceLevelMark(cell.Node);
    }

    public override void SetEmptyState(bool isEmptyState)
    {
        base.SetEmptyState(isEmptyState);
        signLevel.SetActive(!isEmptyState);
        if (CurrentModel is null)
            SetVisibleProgress(false);
    }

    public void SetClose(bool isClose)
    {
        IsClose = isClose;
        closedState.SetActive(isClose);
        mainState.SetActive(!isClose);
    }

    public void SetVisibleProgress(bool isVisible) => progressSlotRadial.Node.SetActive(isVisible);

    /// <summary>The second and the third level share a look.</summary>
    public int LevelForView()
    {
        var level = CurrentModel?.LevelUpgrade ?? 0;
        // Levels 0, 1, 2 and 3 give 0, 1, 1 and 3. Once the views are loaded, higher levels stop
        // at the last one: with five views, level 7 gives 4.
        return Math.Min(level == 2 ? 1 : level, levelViews is null ? int.MaxValue : levelViews.Count - 1);
    }

    /// <summary>How many levels the cave stands above the first one drawn at its size, whose look it otherwise shares.</summary>
    public int RankInSize()
    {
        var level = CurrentModel?.LevelUpgrade ?? 0;
        var firstOfSize = LevelForView() switch
        {
            0 => 0,
            1 => 1,
            _ => 3,
        };
        // Level 2 is drawn as view 1 and ranks 1, level 3 starts the next size and ranks 0, and
        // level 4 ranks 1.
        return Math.Max(0, level - firstOfSize);
    }

    public LevelView? GetDefaultLevelView() => CurrentModel is null ? null : levelViews?[LevelForView()];

    public void UpdateResourcesCount(bool isUpdateView)
    {
        if (CurrentModel is not { } cave)
            return;

        // A piece that is being moved keeps its look, and only its numbers are refreshed.
        if (isUpdateView && !piece.IsMove)
            piece.UpdateLevelView(piece.GetIndexIcon());

        // Only the stock rolls; the value and the ring jump to their new state at once.
        RollTo(cave.CurrentResource);
        countText.Text = FormatDigits.Format(cave.Value);
        progressSlotRadial.SetDelta(cave.DeltaResources);
    }

    /// <summary>Shows the load that an adept is breaking off; <paramref name="delta"/> falls from 1 to 0 meanwhile.</summary>
    public void UpdateTime(float delta, Adept? adept)
    {
        if (adept is null || CurrentModel is not { } cave)
            return;

        // The amounts are big numbers, too costly for every frame: they are worked out again when a cycle or the stock changes.
        if (delta > mining.Delta || cave.CurrentResource != mining.Stock)
        {
            // The share of a full cave that this adept takes: 20 out of 80 gives 0.25. Dividing as
            // doubles keeps the fraction, which whole-number division would cut to 0.
            var load = (float)((double)adept.CurrentCapacity() / (double)cave.GetMaxCapacitySlot());
            mining = (delta, cave.CurrentResource, cave.DeltaResources, load);
        }

        // Stored on every call, or the next cycle's return to 1 would not be seen as a rise.
        mining.Delta = delta;
        // A fill of 0.75 with a load of 0.25 is heading for 0.5.
        var (fill, target) = (mining.Fill, mining.Fill - mining.Load);
        // The ring stays hidden while the stock would still be a full ring or more after this
        // load, as with 1.5 less 0.25.
        SetVisibleProgress(target < 1);
        progressSlotRadial.SetDeltaRedProgress(delta, target, fill);
    }

    public void RestoreProgress()
    {
        // Equal values leave no span between fill and target, so no load is marked as being mined.
        if (CurrentModel is { DeltaResources: var fill })
            progressSlotRadial.SetDeltaRedProgress(fill, fill, fill);
    }

    public void TapAnimationResource(bool isFull)
    {
        if (isFull)
        {
            // The full effect plays once for a run of taps on a full cave, and a tap on one that
            // is not full arms it again.
            if (!isPlayFullTap)
                FullEffect();
            return;
        }

        isPlayFullTap = false;
        tapAudio.PlayOver(Sound.Get("cave-tap"));
        // The stronger bounce is for the first tap only, as the flag is not cleared afterwards.
        animCell.Fire(isStartAnimation ? Tap : StartTap);
        isStartAnimation = true;
    }

    public void FullEffect()
    {
        effectLastTap.Play();
        tapAudio.PlayOver(Sound.Get("cave-full"));
        isPlayFullTap = true;
        VibrationData.Vibrate();
    }

    /// <summary>
    /// Without a model the comparison with null is false, so the tap counts as one on a cave that
    /// is not full.
    /// </summary>
    protected override void OnCreate() => Listen(piece.onSelect, () => TapAnimationResource(CurrentModel?.DeltaResources >= 1));

    protected override void OnModelAdded(CellModel model, bool isUpdateLevelView, bool isChangeEmptyState)
    {
        // Every handler added here needs its removal in ClearModelEvents, or a cave that comes
        // back would be handled twice.
        model.onHitAdeptWork.Add(HitAdept);
        model.onUpdateCountRes.Add(UpdateResourcesCount);
        speedWorker.onSpeedUp.Add(SpeedUpChange);
        // The signal tells only of later changes, so a boost that is already running is applied by
        // hand.
        SpeedUpChange(speedWorker.CurrentFactorSpeed);
        // Looked up for the first cave and kept for later ones. It comes before the drawing below
        // because LevelForView takes its upper limit from this list.
        levelViews ??= data.GetResourceOfEntity<CellDataLevels>(model.GetTrueId(), ModelResourceType.SlotLevels)?.LevelsViews
            ?? throw new InvalidOperationException($"The caves of {model.LocationObject} have no pictures in this scene.");
        UpdateResourcesCount(isUpdateLevelView);
        RestoreProgress();
    }

    protected override void OnModelRemoved()
    {
        signLevel.SetActive(false);
        SetVisibleProgress(false);
        speedUpEffect.Node.SetActive(false);
    }

    protected override void ClearModelEvents(CellModel model)
    {
        base.ClearModelEvents(model);
        // The booster's worker belongs to the player and not to the model, so it would go on
        // calling this cell after the cave has left.
        speedWorker.onSpeedUp.Remove(SpeedUpChange);
        model.onUpdateCountRes.Remove(UpdateResourcesCount);
        model.onHitAdeptWork.Remove(HitAdept);
    }

    protected override void MergeComplete()
    {
        base.MergeComplete();
        piece.UpdateAnim();
        // The ring may still show a load from before the merge, so it is set to the plain stock.
        RestoreProgress();
    }

    private void HitAdept() => piece.HitAnimation();

    private void SpeedUpChange(float factor) => speedUpEffect.Node.SetActive(factor > 1 && CurrentModel is not null);

    private void RollTo(BigInteger amount)
    {
        // A repeated amount leaves a roll that is already heading there undisturbed.
        if (amount == lastCountResource)
            return;

        // The new roll starts from the old target, even if the label had not reached it yet.
        var from = lastCountResource;
        lastCountResource = amount;
        tweenAdd?.Kill();
        // No step equals -1, so the first call always shows something.
        var shownStep = -1;
        tweenAdd = Tween.Over(this, RollSeconds, share =>
        {
            var step = (int)(share * RollSteps);
            // Multiplying before dividing keeps whole numbers exact enough: from 100 to 50, step 4
            // shows 75, and step 8 lands on the amount itself.
            if (step != shownStep)
                ShowResource(from + ((amount - from) * step / RollSteps));
            shownStep = step;
        });
    }

    /// <summary>What the cave's level takes up in the world, while it is on show.</summary>
    public Rect? ShownLevelArea => levelMark.ActiveInHierarchy
        ? Rect.Around(levelMark.WorldPosition, new Vector2(LevelMarkSize) * levelMark.WorldScale)
        : null;

    /// <summary>What the number of what the cave holds takes up in the world, while it is on show.</summary>
    public Rect? ShownNumberArea => currentResources.Node.ActiveInHierarchy
        ? Rect.Around(currentResources.Node.WorldCenter, currentResources.PreferredSize * currentResources.Node.WorldScale)
        : null;

    private void ShowResource(BigInteger amount)
    {
        // Small changes repeat amounts between steps: a rise of 5 adds 0 at both step 0 and step
        // 1, and the text is not formatted again.
        if (amount == shownResource)
            return;

        shownResource = amount;
        currentResources.Text = FormatDigits.Format(amount);
    }
}
