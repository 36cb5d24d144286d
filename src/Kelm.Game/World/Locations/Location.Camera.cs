/*
 * Positions and sizes the location's camera and keeps its view inside LocationBound. SetCamera
 * only notes a position and zoom; RestoreCamera applies them when the location is enabled. Later
 * moves mostly pass through ClampMovePos, and PlaceCamera records each place it sets, so that a
 * restore returns there. FitCamera, run at start, derives the zoom from the bound and makes it the
 * new maximum.
 */
using Kelm.Game.Ui.Adapt;

namespace Kelm.Game.World.Locations;

public sealed partial class Location
{
    private const float FitMargin = 0.2f;
    private const float BottomOffset = 4;

    private Camera? mainCamera;
    private Vector2 locationCameraPosition;
    private Vector2 lastMovePos;
    private float locationCameraZoom = Camera.NaturalSize;
    private float yFitOffset;
    private float maxZoom = Camera.NaturalSize;

    /// <summary>The camera is sized to the bound, and pans only once it has been zoomed in.</summary>
    public bool IsFitCamera { get; init; }

    public bool DragOnlyXAxis { get; init; }

    public bool DragOnlyYAxis { get; init; }

    public float MinZoom { get; init; } = Camera.NaturalSize;

    /// <summary>The farthest view, and the one that the location opens with.</summary>
    public float MaxZoom
    {
        get => maxZoom;
        init => maxZoom = value;
    }

    public bool IsScaleZoom { get; init; }

    public bool IsAlwaysDefaultCameraPos { get; init; }

    public bool IsDisableBottomOffset { get; init; }

    public Vector2? InitCameraPos { get; init; }

    /// <summary>A camera of the location's own. The shared one follows it for as long as the location is shown.</summary>
    public Camera? UseCamera { get; init; }

    /// <summary>The view that the next zoom onto an object returns to; zero when there is none.</summary>
    public float SaveOrthoCameraSize { get; set; }

    /// <inheritdoc cref="SaveOrthoCameraSize"/>
    public Vector2 SavePositionCamera { get; set; }

    public Vector2 CameraPosition => MainCamera.Position;

    private Camera MainCamera => mainCamera ?? Stage.Camera;

    /// <summary>
    /// With IsScaleZoom, a maxZoom of 10 at a scale factor of 1.25 gives a size of 8.
    /// </summary>
    private float DefaultZoom => IsScaleZoom ? maxZoom / ScreenScaler.Get.ScaleFactor : maxZoom;

    public void SetCamera(Camera? cam)
    {
        mainCamera = UseCamera ?? cam ?? Stage.Camera;
        if (UseCamera is { } own && cam is not null)
        {
            Listen(own.onMoved, () =>
            {
                if (IsRunning)
                    (cam.Position, cam.Size) = (own.Position, own.Size);
            });
        }

        // Only noted here: the location before this one stays on screen until it has been unloaded.
        locationCameraZoom = maxZoom > 0 ? DefaultZoom : mainCamera.Size;
        SetLastLocationCameraPosition(InitCameraPos ?? mainCamera.Position);
    }

    public void ClearSavePos() => (SaveOrthoCameraSize, SavePositionCamera) = (0, Vector2.Zero);

    public void SetZoom(float zoom) => locationCameraZoom = zoom;

    public void SetLastLocationCameraPosition(Vector2 lastPos) => locationCameraPosition = lastMovePos = lastPos;

    public void SetCameraPosition(Vector2 posToMove) => PlaceCamera(PrepareClampedPosition(posToMove));

    public void SetCameraToDefaultPosition() => PlaceCamera(InitCameraPosition());

    public Vector2 InitCameraPosition()
    {
        var position = InitCameraPos ?? Vector2.Zero;
        ClampMovePos(ref position);
        return position;
    }

    public Vector2 PrepareClampedPosition(Vector2 posToMove)
    {
        // A locked axis takes the camera's present value, because ClampMovePos leaves that axis as
        // it was given.
        if (DragOnlyXAxis)
            posToMove.Y = CameraPosition.Y;
        if (DragOnlyYAxis)
            posToMove.X = CameraPosition.X;
        ClampMovePos(ref posToMove);
        return posToMove;
    }

    /// <summary>Keeps a view of that size within the bound; below zero, the size is the camera's.</summary>
    public void ClampMovePos(ref Vector2 posToMove, float ortho = -1)
    {
        if (LocationBound is not { Bounds: var bound })
            return;
        var scaler = ScreenScaler.Get;
        var halfHeight = ortho < 0 ? MainCamera.Size : ortho;
        var halfWidth = halfHeight * scaler.CurrAspect;
        // The left limit is applied last and wins when the view is wider than the bound. For a
        // bound from -10 to 10, a half width of 4 turns 9 into 6, while a half width of 12 gives
        // 2, which puts the view's left edge at -10.
        if (!DragOnlyYAxis)
            posToMove.X = Math.Max(Math.Min(posToMove.X, bound.Max.X - halfWidth), bound.Min.X + halfWidth);
        if (DragOnlyXAxis)
            return;
        // Lets the view sink below the bound. With a bound from -10 to 10, a half height of 6, no
        // fit offset and a scale factor of 1, y may run from -8 to 4, so up to 4 units under the
        // bound can show.
        var room = IsDisableBottomOffset ? 0 : BottomOffset * scaler.ScaleFactor;
        var highest = bound.Max.Y - halfHeight - yFitOffset;
        var lowest = bound.Min.Y + halfHeight - yFitOffset - room;
        posToMove.Y = Math.Max(Math.Min(posToMove.Y, highest), lowest);
    }

    public void MoveCameraToPoint(
        Vector2 toMove, float duration, bool isBlock = false, Action? onCompleteMove = null, bool isClamped = true,
        bool isSavePos = true)
    {
        // Ends the coasting after a swipe, which would otherwise go on setting the position
        // against this move.
        velocityToMove = 0;
        if (isBlock)
            screenRoot.Tutorial.BlockInput(true);
        if (isClamped)
            toMove = PrepareClampedPosition(toMove);
        if (isSavePos)
            SetLastLocationCameraPosition(toMove);

        if (duration > 0)
        {
            MainCamera.MoveTo(toMove, duration, Ease.OutQuad).OnComplete(Arrive);
            return;
        }

        MainCamera.Position = toMove;
        Arrive();

        // Runs after the tween, or before the method returns when the duration is zero or less.
        // Input is released first, so the callback can block it again.
        void Arrive()
        {
            if (isBlock)
                screenRoot.Tutorial.BlockInput(false);
            onCompleteMove?.Invoke();
        }
    }

    private void PlaceCamera(Vector2 position)
    {
        MainCamera.Position = position;
        SetLastLocationCameraPosition(position);
    }

    private void RestoreCamera()
    {
        // Asks the field, not the property: before SetCamera there is nothing noted to restore,
        // and the property would fall back to the stage's camera.
        if (mainCamera is null)
            return;
        if (IsAlwaysDefaultCameraPos)
            (locationCameraPosition, locationCameraZoom) = (new(0, yFitOffset / 2), DefaultZoom);
        PlaceCamera(locationCameraPosition);
        mainCamera.Size = locationCameraZoom;
    }

    private void FitCamera()
    {
        if (LocationBound is not { Bounds: var bound })
            return;
        var scaler = ScreenScaler.Get;
        var (width, height) = (bound.Size.X, bound.Size.Y);
        // The size is half the height of the view. A bound 20 wide and 12 high, off the iPad at a
        // scale factor of 1, gives 6, and 5.8 after the margin. A square bound takes the last case
        // on either device.
        var size = (scaler.IsIpad, height - width) switch
        {
            (true, > 0) => height / 2,
            (false, < 0) => height / 2 / scaler.ScaleFactor,
            _ => (width + height) / 2 / scaler.ScaleFactor,
        };
        // Must precede the next line, since it needs the size from before the fit: a bound top of
        // 8 and a size of 5 give an offset of 6.
        yFitOffset = 2 * (bound.Max.Y - MainCamera.Size);
        MainCamera.Size = maxZoom = locationCameraZoom = size - FitMargin;
    }
}
