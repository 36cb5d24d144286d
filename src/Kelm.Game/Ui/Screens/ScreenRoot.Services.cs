/*
 * Lets screens and world objects switch the HUD, announce hidden merge movers, lift a node above
 * every screen and look up reward fly points. MoveToFront and MoveToBack share one remembered
 * parent and one lock, so they serve one lifted node at a time. ScreenUpFront picks between the
 * two.
 */
using Kelm.Game.Data.Rewards;
using Kelm.Game.Data.Sounds;
using Kelm.Game.Tutorial;
using Kelm.Game.Tutorial.Hints;
using Kelm.Game.Ui.Hud;
using Kelm.Game.World.RewardPoints;

namespace Kelm.Game.Ui.Screens;

// What screens and world objects reach through the root.
public sealed partial class ScreenRoot
{
    public readonly Signal<bool> onHideMergeMovers = new();

    private readonly List<PointRewardFly> pointsFlyUI = [];
    private Node? trMoveLastParent;
    private bool isLockMoveBack;

    public required Node MainUi { get; init; }

    /// <summary>The column of badges in the HUD.</summary>
    public required Node Badges { get; init; }

    /// <summary>A parent above every screen.</summary>
    public required Node OverRootScreenParent { get; init; }

    public required AudioManager Audio { get; init; }

    public required TutorialController Tutorial { get; init; }

    public ReviewGame ReviewGame { get; } = new();

    public required Hint Hint { get; init; }

    public required SimpleHint SimpleHint { get; init; }

    /// <summary>While set, the HUD stays as it is.</summary>
    public bool IsLockUseActivateMainUI { get; set; }

    public bool IsHideMerge { get; private set; }

    public void SetActiveMainUI(bool isActive)
    {
        // A call under the lock is dropped, not kept for later.
        if (!IsLockUseActivateMainUI)
            MainUi.SetActive(isActive);
    }

    /// <summary>
    /// The top screen alone decides, and an empty stack shows the HUD.
    /// </summary>
    public void ActivateMainUIByScreen() => SetActiveMainUI(Top is not { IsHideMainUi: true });

    public bool CheckStartShowingSpeedUp() => Top?.IsEnableSpeedEffect ?? true;

    public void NotifyHideMergeMovers(bool isHide)
    {
        // Set before the signal, so a listener that reads it sees the new state.
        IsHideMerge = isHide;
        onHideMergeMovers.Raise(isHide);
    }

    public void ScreenUpFront(IHasNode screen, bool status, bool isSaveParent)
    {
        if (status)
            MoveToFront(screen, isSaveParent);
        else
            MoveToBack(screen);
    }

    public void MoveToFront(IHasNode trMove, bool isSaveParent)
    {
        // A second saving call while a parent is remembered makes the next MoveToBack leave the
        // node where it is. From parent P, front, front, back keeps it in front, and one more back
        // returns it to P.
        isLockMoveBack = isSaveParent && trMoveLastParent is not null;
        if (isSaveParent)
            trMoveLastParent ??= trMove.Node.Parent;
        trMove.Node.SetParent(OverRootScreenParent, keepWorld: true);
    }

    public void MoveToBack(IHasNode trMove)
    {
        if (isLockMoveBack)
        {
            isLockMoveBack = false;
            return;
        }

        // With no live parent remembered the node stays in front. The memory is cleared either
        // way, so the next saving lift starts afresh.
        if (trMoveLastParent is { IsAlive: true })
            trMove.Node.SetParent(trMoveLastParent, keepWorld: true);
        trMoveLastParent = null;
    }

    /// <summary>
    /// The first one added of that type, or null.
    /// </summary>
    public PointRewardFly? FindPointFly(TypePointReward typePoint) => pointsFlyUI.Find(point => point.TypePoint == typePoint);

    public void AddFlyPoint(PointRewardFly point) => pointsFlyUI.Add(point);

    public void RemoveFlyPoint(PointRewardFly point) => pointsFlyUI.Remove(point);

    // The note lies above every screen, and speaks of what the new one now covers.
    private void PutAwayNoteUnder(BaseScreen screen)
    {
        if (!screen.IsUnderMainUi && SimpleHint.Node.ActiveSelf)
            SimpleHint.CloseHint();
    }
}
