/*
 * Shows finger hints one after another. CheckCondition, started by OnStart, takes the first hint
 * that ProcessFinger accepts and runs ShowOneFinger, which waits for a quiet moment and places the
 * arrow. EndShowing takes a hint down when the target's signal fires, the camera moves, a merge
 * completes or IsEndShow holds. Both sides share isShowing: cleared during the wait, it makes
 * ShowOneFinger abandon the hint. When no hint has shows left, the node destroys itself.
 */
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Hints;
using Kelm.Game.Merge.Caves;
using Kelm.Game.Tutorial.Arrows;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Drops;
using Kelm.Game.World.Islands;
using Kelm.Game.World.Locations;
using Kelm.Game.World.Objects;
using Kelm.Game.World.Workers;

namespace Kelm.Game.Tutorial.Fingers;

/// <summary>Points a finger at what the player could do next, one hint at a time, until every hint is used up.</summary>
public sealed partial class ContextFingerHints : Component
{
    private const float CheckSeconds = 0.5f;
    private const float FirstDelaySeconds = 0.8f;
    private const float DelaySeconds = 6;
    private const float BusyPlayerSeconds = 18;
    private const long RecentTapMilliseconds = 5000;
    private const float SlideSeconds = 2;

    /// <summary>A finger comes only to a player who has left the game alone this long: not while he acts.</summary>
    private const float IdleSeconds = 5;

    /// <summary>What the tutorial that allowed the fingers has just taught needs none: the player tries it alone first.</summary>
    private const float QuietAfterTutorialSeconds = 45;

    private static readonly HashSet<ContextFingerType> TaughtByTutorial =
    [
        ContextFingerType.GetGold, ContextFingerType.BuyAdept, ContextFingerType.BuyChapelUpgrade,
        ContextFingerType.MergeAdept, ContextFingerType.MergeSlot, ContextFingerType.Quest, ContextFingerType.Barrel,
    ];

    /// <summary>
    /// The arrow's parent. Switching off this node alone hides the finger while the component above
    /// it keeps updating.
    /// </summary>
    private readonly Node innerContainer = new("Finger");
    private readonly HashSet<Location> locations = [];
    private KelmPlayer player = null!;
    private LocationManager locationManager = null!;
    private ScreenRoot screenRoot = null!;
    private List<ContextFingerEntity> contextFingers = [];
    private ContextFingerEntity? currentFinger;
    private TutorialArrow? tutorialArrow;
    private Node? mainObject;
    private Signal? endTrigger;
    private float mainSizeCamera;
    private double quietUntil;
    private double lastTouched;
    private bool isHeldBack;
    private bool isShowing;
    /// <summary>
    /// Turns true once the first short delay has passed, and stays so.
    /// </summary>
    private bool isFirstShow;
    private bool isMergeMove;

    public ContextFingerHints() => this.Add(innerContainer);

    [Inject]
    public void Construct(KelmPlayer player, LocationManager locationManager, ScreenRoot screenRoot) =>
        (this.player, this.locationManager, this.screenRoot) = (player, locationManager, screenRoot);

    protected override void OnStart()
    {
        mainSizeCamera = Stage.Camera.Size;
        // CheckCondition takes the first match in this list, so the sorting is what makes the
        // priority count.
        contextFingers = [.. player.GetList<ContextFingerEntity>().OrderByDescending(finger => finger.Priority)];
        Listen(player.onMoveMergeElement, MoveMerge);
        lastTouched = Stage.Time;
        Listen(Touches.onBegan, _ => lastTouched = Stage.Time);
        Listen(Touches.onEnded, _ => lastTouched = Stage.Time);

        // At once, and not at the next update: a pop-up is drawn in the frame in which it opens.
        Listen(screenRoot.onShowScreen, _ => innerContainer.SetActive(!isMergeMove && !IsHide));
        Run(CheckCondition());
    }

    protected override void OnUpdate()
    {
        // During a drag MoveMerge has hidden the finger, and it must stay hidden.
        if (!isMergeMove)
            innerContainer.SetActive(!IsHide);
        // This can hold for many frames without an arrow, as during a tutorial, so EndShowing has
        // to bear repeated calls. It also cancels a hint that is still waiting.
        if (IsEndShow)
            EndShowing();
    }

    protected override void OnLateUpdate()
    {
        // Keeps the arrow's size on the screen steady: if the camera grows from size 10 to 15, the
        // arrow is scaled by 1.5.
        tutorialArrow?.Scaled(Stage.Camera.Size / mainSizeCamera);

        // Barrels fly, cards slide along their row, and buttons travel with the camera.
        if (tutorialArrow is { Stroke: null } && mainObject is { IsAlive: true })
            tutorialArrow.Node.WorldPosition = mainObject.WorldCenter;
    }

    protected override void OnDestroy() => endTrigger?.Remove(EndShowing);

    private IEnumerable<Wait> CheckCondition()
    {
        Predicate<ContextFingerEntity> applies = ProcessFinger;
        while (true)
        {
            yield return Wait.Seconds(CheckSeconds);
            if (!player.IsAllowContextFinger)
            {
                isHeldBack |= screenRoot.Tutorial.IsTutorialProcess;
                continue;
            }

            // The quiet time starts once, when fingers are allowed again after a tutorial was seen
            // running without them. Noticed at second 120, it lasts until 165.
            if (isHeldBack)
                (isHeldBack, quietUntil) = (false, Stage.Time + QuietAfterTutorialSeconds);
            if (isShowing || screenRoot.Tutorial.IsTutorialProcess || IsHide
                || locationManager.SelectLocation is not { } location)
            {
                continue;
            }

            WatchCamera(location);
            // ShowOneFinger returns once the arrow is placed, not when the hint ends; until then
            // isShowing makes the test above skip each round.
            if (contextFingers.Find(applies) is { } finger)
                yield return Wait.For(ShowOneFinger(finger));
        }
    }

    private void WatchCamera(Location location)
    {
        // Add is false for a location already watched, so EndShowing is not subscribed twice to
        // one camera.
        if (!locations.Add(location))
            return;
        location.onCameraMove.Add(EndShowing);
        location.WhenDestroyed(() => locations.Remove(location));
    }

    /// <summary>
    /// Used as a search predicate, but with a side effect: accepting a hint leaves mainObject and
    /// endTrigger set for ShowOneFinger. The end trigger is subscribed only after the last check,
    /// so a refused hint leaves no listener behind.
    /// </summary>
    private bool ProcessFinger(ContextFingerEntity finger)
    {
        if (!finger.IsCanShow() || (Stage.Time < quietUntil && TaughtByTutorial.Contains(finger.ContextFingerType))
            || !CheckConditionFinger(finger))
        {
            return false;
        }

        mainObject = FindTarget(finger);
        if (mainObject is null || !IsPressable(mainObject, finger))
            return false;

        endTrigger = EndTriggerOf(mainObject, finger.HelperType);
        endTrigger?.Add(EndShowing);
        return true;
    }

    /// <summary>Every island has nodes of the same names, so the player's own is searched first.</summary>
    private Node? FindTarget(ContextFingerEntity finger)
    {
        // Without a selected object Focus is null, and the player's current building is used.
        var island = Focus ?? player.CurrentBuilding;
        var name = finger.MainObjectName;
        var view = island is null ? null : Stage.Find(island.LocationObjectId.ToString());
        var target = view?.FindChild(name) is null ? Stage.Find(name) : view.Subtree().Find(node => node.Name == name);

        // On the other map the same name belongs to an island that is not the player's.
        return target?.GetInParents<CastleView>() is { } other && other.Node != view ? null : target;
    }

    /// <summary>
    /// The first signal found wins. With null the hint has no trigger of its own and ends by the
    /// other ways only.
    /// </summary>
    private static Signal? EndTriggerOf(Node target, HelperType helperType) => helperType switch
    {
        HelperType.Click => target.GetInChildren<Button>()?.onClick ?? target.Get<PointerRelay>()?.onDown,
        HelperType.SelectLocationObject => target.Get<SelectObject>()?.onSelectObj
            ?? target.Get<SelectLocationObject>()?.onSelect
            ?? target.Get<SelectLocationObjectWorld>()?.ObjectSelected,
        _ => null,
    };

    private IEnumerable<Wait> ShowOneFinger(ContextFingerEntity finger)
    {
        isShowing = true;
        // A fast first show skips the delay, but not the wait for an idle player below.
        if (!finger.CanFastShow())
            yield return Wait.For(LetThePlayerTry());

        // However long the hint has waited, the player may be busy by now, or a pop-up may have come.
        yield return Wait.Until(() => !isShowing || (IsPlayerIdle && !IsHide));

        // A hint that no longer applies makes way for the next one, which need not wait for the player to act first.
        if (!isShowing || mainObject is not { ActiveInHierarchy: true } target || !CheckConditionFinger(finger)
            || !IsPressable(target, finger) || IsHide)
        {
            // Show has not been called yet, so an abandoned hint keeps its count.
            Abandon();
            yield break;
        }

        currentFinger = finger;
        tutorialArrow = innerContainer.Spawn(new TutorialArrow());
        // Counted before the placement, so that EndShowing below already sees the new count when
        // it looks for hints with shows left.
        finger.Show();
        if (!PlaceArrow(tutorialArrow, finger, target))
            EndShowing();
    }

    /// <summary>
    /// The first hint waits 0.8 seconds. Later ones wait 6, and 18 more if the last tap was then at
    /// most 5 seconds ago, 24 in all.
    /// </summary>
    private IEnumerable<Wait> LetThePlayerTry()
    {
        if (!isFirstShow)
        {
            yield return Wait.Seconds(FirstDelaySeconds);
            isFirstShow = true;
            yield break;
        }

        yield return Wait.Seconds(DelaySeconds);
        if (P.Get.TimeFromLastTap() <= RecentTapMilliseconds)
            yield return Wait.Seconds(BusyPlayerSeconds);
    }

    private bool PlaceArrow(TutorialArrow arrow, ContextFingerEntity finger, Node target)
    {
        switch (finger.ContextFingerType)
        {
            case ContextFingerType.MergeAdept:
                // The pattern asks for exactly two nodes. If one of the pair has no view among the
                // running workers, placing fails and the caller ends the hint.
                if (finger.HelperType != HelperType.Button || WorkersToMerge(target) is not [var first, var second])
                    return false;
                arrow.InitPosition(first.WorldPosition, finger.RotateArrow);
                arrow.MoveBetweenTwoPoints(first, second);
                return true;

            case ContextFingerType.MergeSlot:
                if (finger.HelperType != HelperType.SelectorElement || CavesToMerge(target) is not [var from, var to])
                    return false;
                arrow.InitPosition(from.WorldPosition, finger.RotateArrow);
                arrow.MoveToPoint(to.WorldPosition.X, to.WorldPosition.Y, SlideSeconds, Ease.Linear);
                return true;

            default:
                arrow.InitPosition(target.WorldCenter, finger.RotateArrow);
                return true;
        }
    }

    /// <summary>
    /// Compared by reference, so that only the two adepts of the pair match and not others that
    /// count as equal. A view without a Body child gives its own node.
    /// </summary>
    private List<Node>? WorkersToMerge(Node spawner) => Focus?.FindTwoMergeAdepts() is { } pair
        ? spawner.Get<ChibikSpawner>()?.ChibcsRun
            .Where(view => pair.Contains(view.AdeptModel, ReferenceEqualityComparer.Instance))
            .Select(view => view.Node.FindChild("Body") ?? view.Node).ToList()
        : null;

    /// <summary>
    /// The pair consists of models, so their cells are found by position; the nodes come in the
    /// order of the cells, which sets the direction of the slide.
    /// </summary>
    private List<Node>? CavesToMerge(Node board) => Focus?.CaveMergeWorker.FindTwoMergedModels() is { } pair
        ? board.Get<CellFieldCave>()?.Cells.Where(cell => pair.Exists(cave => cave.PositionInContainer == cell.Position))
            .Select(cell => cell.Node).ToList()
        : null;

    /// <summary>
    /// Drops a hint whose arrow was never made. No show was used, so there is no need to look for
    /// remaining hints as EndShowing does.
    /// </summary>
    private void Abandon()
    {
        (isShowing, mainObject) = (false, null);
        endTrigger?.Remove(EndShowing);
        endTrigger = null;
    }

    private void EndShowing()
    {
        // The camera signal of a watched location can still call this after the component has
        // gone.
        if (!IsAlive)
            return;

        (currentFinger, isShowing) = (null, false);
        tutorialArrow?.Node.Destroy();
        tutorialArrow = null;
        endTrigger?.Remove(EndShowing);
        endTrigger = null;
        // Checked at each end, so the last show of the last hint also removes this node.
        if (!contextFingers.Exists(static finger => finger.IsCanShow()))
            Node.Destroy();
    }

    /// <summary>
    /// A drag only hides the finger, which returns on release if the hint still applies; a
    /// completed merge ends the hint.
    /// </summary>
    private void MoveMerge(KelmPlayer.MergeResult result)
    {
        if (result.IsCompleteMerge)
            EndShowing();
        isMergeMove = result.IsMove;
        innerContainer.SetActive(!isMergeMove && !IsHide);
    }
}
