using Kelm.Game.Merge.Model;
using Kelm.Game.World.Objects;

namespace Kelm.Game.Merge.Views;

/// <summary>The piece of a cell as the finger knows it: picked up, dragged, and flown to where it belongs.</summary>
public abstract class MovingPartCell<T> : SelectLocationObjectHighlight
    where T : MergeEntity
{
    private const float HeldScale = 1.2f;
    private const float LiftSeconds = 0.12f;
    private const float RefuseDegrees = 14;
    private const float RefuseSeconds = 0.45f;

    public readonly Signal<MovingPartCell<T>> onStartMove = new();

    /// <summary>Carries the piece's place within its cell.</summary>
    public readonly Signal<Vector2> onMoveProcess = new();
    public readonly Signal onCompleteMove = new();
    public readonly Signal onBackToPlaceComplete = new();

    /// <summary>The piece was switched off while it was held or in flight.</summary>
    public readonly Signal onInterrupted = new();

    private Vector2 offsetPoint;
    private Vector3 destination;
    private Tween? flight;
    private Tween? wobble;
    private bool isHeld;

    protected MovingPartCell() => IsMovable = true;

    public CellContainer<T> CellContainer { get; set; } = null!;

    public Node MoveRect => Node;

    /// <summary>Away from its place, following the finger or flying.</summary>
    public bool IsMove { get; private set; }

    public bool IsCanChangePosition => !IsMove;

    public bool IsLockMove { get; set; }

    /// <summary>Set on every piece of a board while one of them is in play.</summary>
    public bool IsLock { get; set; }

    /// <summary>The tutorial's lock.</summary>
    public bool IsLockFull { get; set; }

    /// <summary>The seconds that a flight takes.</summary>
    public float SpeedMove { get; init; } = 0.1f;

    /// <summary>Picked up or in flight: the travelling icon stands in for the piece.</summary>
    public bool IsAloft => Icon.Node.ActiveSelf;

    protected Sprite Icon { get; } = new Sprite().Named("Icon").Hidden();

    /// <summary>
    /// The figure as the hand holds it at that place of the piece, lifted and swollen, in the board's plane and measured
    /// from the piece's own cell. Where it is drawn is where it is aimed.
    /// </summary>
    public Rect HeldFigureAt(Vector2 place)
    {
        var figure = Figure;
        return Rect.Around(place + figure.Center + new Vector2(0, LiftHeight), figure.Size * HeldScale);
    }

    /// <summary>How far the icon rises while it is held.</summary>
    protected abstract float LiftHeight { get; }

    /// <summary>What is drawn of the piece at rest, around its own place.</summary>
    protected abstract Rect Figure { get; }

    /// <summary>What shakes its head when a drop is refused.</summary>
    protected virtual IHasNode RestingFigure => this;

    public override void OnSelect(Vector2 posTouch)
    {
        base.OnSelect(posTouch);
        if (IsLock || IsLockFull || CellContainer.CurrentModel is null)
            return;

        offsetPoint = CalculateStartOffset(InCell(posTouch));
        isHeld = true;
        ShowIcon(true);
        Lift(1, LiftSeconds, Ease.OutBack);
        DefaultSkin();
        StartMove();
        onStartMove.Raise(this);
    }

    public override void MoveObject(Vector2 pos)
    {
        if (!isHeld || IsLockMove)
            return;

        Place(ChangeZPosForVector(new(InCell(pos) - offsetPoint, 0)));
        IsMove = true;
        onMoveProcess.Raise(Node.Position);
    }

    public override void EndMove()
    {
        if (!isHeld)
            return;

        (isHeld, offsetPoint) = (false, Vector2.Zero);
        onCompleteMove.Raise();
    }

    /// <summary>Flies to a place measured from its own cell. The finger has no more hold on it.</summary>
    public void MoveToBack(Vector2 offset, bool isFast)
    {
        (isHeld, IsMove) = (false, true);
        destination = ConvertPos(new(offset, 0));
        Place(ChangeZPosForVector(new(Node.Position, 0)));
        ShowIcon(true);
        Lift(0, SpeedMove, Ease.Linear);
        flight = this.SlideTo(destination.AsVector2(), SpeedMove).OnComplete(Land);
        if (isFast)
            Land();
    }

    /// <summary>Ends the flight now, if there is one.</summary>
    public void Land()
    {
        if (flight is null)
            return;

        flight.Kill();
        flight = null;
        Place(destination);
        CompleteMoveToBack();
    }

    public virtual void CompleteMoveToBack()
    {
        StopCell();
        onBackToPlaceComplete.Raise();
    }

    public void StopCell()
    {
        IsMove = false;
        ShowIcon(false);
        Icon.KillTweens();
        Icon.At(0, 0).Scaled(1);
    }

    /// <summary>Says no: the piece, back at home, shakes its head.</summary>
    public void Refuse()
    {
        wobble?.Kill(complete: true);
        wobble = RestingFigure.PunchTurn(RefuseDegrees, RefuseSeconds, swings: 4);
    }

    public virtual void UpdateData()
    {
        if (CellContainer.CurrentModel is null)
            DefaultSkin();
    }

    /// <summary>Takes the piece's resting picture off the cell.</summary>
    public abstract void DefaultSkin();

    /// <summary>The piece has been dropped into a merge.</summary>
    public virtual void Merge()
    {
    }

    public abstract int GetIndexIcon();

    public abstract void UpdateLevelView(int indexIcon);

    protected override void OnDisable()
    {
        base.OnDisable();
        if (isHeld || flight is not null)
            onInterrupted.Raise();
    }

    protected virtual void ShowIcon(bool isShown) => Icon.Node.SetActive(isShown);

    protected virtual void StartMove()
    {
    }

    protected virtual Vector2 CalculateStartOffset(Vector2 touch) => touch;

    protected virtual Vector3 ChangeZPosForVector(Vector3 vector) => vector;

    protected virtual Vector3 ConvertPos(Vector3 vector) => vector;

    private Vector2 InCell(Vector2 world) => Node.Parent!.ToLocal(world);

    private void Place(Vector3 place) => (Node.Position, Node.Depth) = (place.AsVector2(), place.Z);

    private void Lift(float share, float seconds, Ease ease)
    {
        Icon.KillTweens();
        Icon.SlideToY(LiftHeight * share, seconds, ease);
        Icon.ScaleTo(float.Lerp(1, HeldScale, share), seconds, ease);
    }
}
