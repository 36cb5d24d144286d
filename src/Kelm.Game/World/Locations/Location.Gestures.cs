using Kelm.Game.World.Gestures;

namespace Kelm.Game.World.Locations;

public sealed partial class Location : IPressTarget, IDragTarget, IWheelTarget
{
    private const float ZoomStep = 0.2f;

    // A notch of the wheel comes once where a pinch goes on for many frames, so it takes several steps at once.
    private const float WheelSteps = 10;

    /// <summary>By how much the squared distance between two fingers must change in a frame to make a step.</summary>
    private const float PinchThreshold = 4000;

    private const float SwipeGain = 5;
    private const float MaxCoastSpeed = 20;
    private const float CoastDrag = 20;

    private readonly KelmControl kelmControl = new();
    private Vector2 startDownPos;
    private double timeDown;
    private float velocityToMove;
    private float? fingerSpread;
    private bool isDrag;
    private bool isZooming;
    private bool isZoomEnd;

    public bool IsCantDrag { get; init; }

    public bool IsCanZoom { get; init; }

    /// <summary>Stops panning. A pinch or a screen holds it too, without touching what was set.</summary>
    public bool IsLockDrag
    {
        get => field || IsHeld;
        set;
    }

    /// <summary>Stops grabbing and tapping. A pinch or a screen holds it too, without touching what was set.</summary>
    public bool IsLockInput
    {
        get => field || IsHeld;
        set;
    }

    public bool IsLockBackSwipe { get; set; }

    public bool IsCarrying => moveCurrentObj is not null;

    /// <summary>An open screen keeps the location's input. Zooms set and clear their own lock meanwhile.</summary>
    public bool IsUnderScreen { get; set; }

    private bool IsHeld => isZooming || IsUnderScreen;

    private bool CanStartZoom => IsCanZoom && !locationManager.IsLockZoom && !IsLockDrag && CheckLockInputBySelectedObject();

    private bool CanPan =>
        !IsBlockDrag() && !isZoomEnd && CheckLockInputBySelectedObject()
        && !(IsFitCamera && Math.Abs(locationCameraZoom - maxZoom) < 0.0001f);

    public bool IsBlockDrag() => IsLockDrag || IsCantDrag;

    /// <summary>True while the selected object, if there is one, leaves the location its gestures.</summary>
    public bool CheckLockInputBySelectedObject() => SelectObject is not { IsLockInputWhenSelect: true };

    public void OnPointerDown(Pointer pointer)
    {
        if (pointer != Touches.Primary)
            return;
        isZoomEnd = isDrag = false;
        (startDownPos, lastMovePos) = (pointer.WorldPosition, CameraPosition);
        (velocityToMove, timeDown) = (0, Stage.Time);
        if (IsUseMovableObjects && !IsLockInput)
            Grab(startDownPos);
    }

    public void OnDrag(Pointer pointer)
    {
        if (pointer != Touches.Primary)
            return;
        if (moveCurrentObj is not null)
        {
            if (moveCurrentObj.IsAlive)
                moveCurrentObj.MoveObject(pointer.WorldPosition);
        }
        else if (CanPan)
        {
            SetCameraPosition(lastMovePos - pointer.WorldPosition + startDownPos);
            isDrag = true;
            screenRoot.Hint.CloseHint();
            onCameraMove.Raise();
        }
    }

    public void OnPointerUp(Pointer pointer)
    {
        if (pointer != Touches.Primary)
            return;
        if (moveCurrentObj is not null)
            ReleaseObject();
        else if (isDrag)
            StartCoasting(startDownPos - pointer.WorldPosition);
        else if (!pointer.IsDragging && !IsLockInput && !isZoomEnd && CheckLockInputBySelectedObject())
            RayOneObject(pointer.WorldPosition, isMovableSelect: false);
    }

    /// <summary>Zooms about the point under the mouse, so that what the player aims at stays there.</summary>
    public bool OnWheel(Vector2 point, float notches)
    {
        if (!CanStartZoom)
            return false;
        var aimed = MainCamera.ScreenToWorld(point);
        StepZoom(notches * WheelSteps);
        SetCameraPosition(CameraPosition + aimed - MainCamera.ScreenToWorld(point));
        return true;
    }

    private void StartCoasting(Vector2 slip)
    {
        var duration = (float)(Stage.Time - timeDown);
        if (!DragOnlyYAxis || duration <= 0)
            return;
        velocityToMove = Math.Min(slip.Length() / duration * SwipeGain, MaxCoastSpeed) * (slip.Y < 0 ? -1 : 1);
    }

    private void Coast()
    {
        if (IsLockDrag)
            velocityToMove = 0;
        if (velocityToMove == 0)
            return;
        SetCameraPosition(CameraPosition + new Vector2(0, velocityToMove * Stage.DeltaTime));
        velocityToMove = Math.Sign(velocityToMove) * Math.Max(Math.Abs(velocityToMove) - (CoastDrag * Stage.DeltaTime), 0);
    }

    private void ListenToPinches()
    {
        var fingers = kelmControl.ZoomLocation;
        Listen(fingers.SecondaryTouchContact.onStarted, StartZoom);
        Listen(fingers.SecondaryTouchContact.onCanceled, EndZoom);
        Listen(fingers.PrimaryTouchContact.onCanceled, EndZoom);
    }

    private void StartZoom()
    {
        if (CanStartZoom)
            (isZooming, fingerSpread) = (true, null);
    }

    private void EndZoom()
    {
        if (isZooming)
            (isZooming, isZoomEnd, isDrag) = (false, true, false);
    }

    private void Pinch()
    {
        if (!isZooming)
            return;
        var fingers = kelmControl.ZoomLocation;
        var spread = Vector2.DistanceSquared(fingers.PrimaryFingerPos.Position, fingers.SecondFingerPos.Position);
        var change = spread - (fingerSpread ?? spread);
        fingerSpread = spread;
        if (Math.Abs(change) > PinchThreshold)
            StepZoom(Math.Sign(change));
    }

    private void StepZoom(float stepsIn)
    {
        MainCamera.Size = locationCameraZoom = Math.Max(Math.Min(MainCamera.Size - (stepsIn * ZoomStep), maxZoom), MinZoom);
        SetCameraPosition(CameraPosition);
        onCameraMove.Raise();
    }
}
