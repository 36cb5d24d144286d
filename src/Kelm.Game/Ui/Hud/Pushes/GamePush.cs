/*
 * Slides a banner down to its resting place, holds it there, then slides it back up. A subclass
 * fills the content, calls MoveToDown when it has something to tell, and overrides OnSelect for
 * the tap. MoveToDown asks onCanShow, starts the slide and sets the timer for MoveOut. IsShowing
 * spans the whole trip, which is how the container keeps a second banner from starting.
 */
using Kelm.Game.Core.Player;
using Kelm.Game.Data;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Ui.Hud.Pushes;

/// <summary>A banner that drops from the top edge for a few seconds, and acts when it is tapped.</summary>
public abstract class GamePush(float delayShow) : Component, IClickTarget
{
    /// <summary>
    /// Added to the resting position. Y grows upwards here, so the banner waits 1000 above its
    /// place.
    /// </summary>
    private static readonly Vector2 OutOfSight = new(0, 1000);

    protected Node? content;
    protected ScreenRoot screenRoot = null!;
    protected MainGameData data = null!;
    protected KelmPlayer kelmPlayer = null!;
    protected LocationManager locationManager = null!;

    private Vector2 startPos;
    private Tween? movement;

    /// <summary>Asked before each show. A refused show is dropped.</summary>
    public Func<bool>? onCanShow { get; set; }

    /// <summary>From the start of a show to the end of its leaving.</summary>
    public bool IsShowing { get; private set; }

    [Inject]
    public void COnstruct(ScreenRoot screenRoot, MainGameData data, KelmPlayer kelmPlayer, LocationManager locationManager) =>
        (this.screenRoot, this.data, this.kelmPlayer, this.locationManager) = (screenRoot, data, kelmPlayer, locationManager);

    public virtual void OnPointerClick(Pointer pointer) => OnSelect();

    public virtual void Init() { }

    public virtual void OnSelect() { }

    public virtual void OnMoveOut() { }

    public virtual void OnCompleteShow() { }

    public void DestroyContent()
    {
        content?.Destroy();
        content = null;
    }

    /// <summary>
    /// Both slides are measured from this one reading, so a move under way never shifts the resting
    /// place.
    /// </summary>
    protected override void OnCreate() => startPos = Node.AnchoredPosition;

    protected override void OnStart() => content?.SetActive(false);

    protected bool MoveToDown()
    {
        // Only an explicit false refuses. With no callback set the result is null, and the show
        // goes ahead.
        if (onCanShow?.Invoke() == false)
            return false;

        content?.SetActive(true);
        IsShowing = true;
        Node.AnchoredPosition = startPos + OutOfSight;
        movement?.Kill();
        movement = new Sequence(this).Then(this.SlideTo(startPos, 0.2f, Ease.OutBounce)).Rest(0.3f).OnComplete(OnCompleteShow);
        // Counted from the start of the slide, not its end: a delay of 4 includes the 0.2 of
        // sliding in.
        After(delayShow, MoveOut);
        return true;
    }

    protected void MoveOut()
    {
        movement?.Kill();
        movement = this.SlideTo(startPos + OutOfSight, 0.1f).OnComplete(() =>
        {
            IsShowing = false;
            content?.SetActive(false);
        });
        // Runs as the slide out begins, while IsShowing is still true.
        OnMoveOut();
    }
}
