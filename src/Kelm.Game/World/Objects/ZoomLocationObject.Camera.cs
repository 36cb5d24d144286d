using Kelm.Game.Ui.Adapt;
using Kelm.Game.World.Locations;

namespace Kelm.Game.World.Objects;

public partial class ZoomLocationObject
{
    /// <summary>Raised at the end of the next zoom; its listeners are then dropped.</summary>
    public readonly Signal onZoomEnd = new();

    private readonly Stack<float> lastCameraSize = new();
    private readonly Stack<Vector2> lastCameraPos = new();

    public CameraLocationParam CameraParamDefault { get; set; } = new(Camera.NaturalSize);

    /// <summary>For a long phone; the default when unset.</summary>
    public CameraLocationParam? CameraParamIphone { get; set; }

    public CameraLocationParam? CameraParamIpad { get; set; }

    public CameraLocationParam? CameraParamSmallIpad { get; set; }

    public CameraLocationParam UseCameraParam { get; private set; }

    /// <summary>What it remembers is shared with the location, and stays there after use.</summary>
    public bool IsNotClearSavePosition { get; set; }

    /// <summary>It returns to where the camera really was, whatever the location has saved.</summary>
    public bool IsLockSavePos { get; set; }

    /// <summary>Zooming out lets the player pan again.</summary>
    public bool IsUnblockDrag { get; set; } = true;

    /// <summary>Switched off, the next zoom in leaves the view to return to as it is.</summary>
    public bool IsSaveValuesOnZoom { get; set; } = true;

    public bool ZoomEnded { get; private set; }

    public bool CameraEnded { get; private set; }

    /// <summary>It has zoomed in and not yet out again.</summary>
    protected bool IsZoomedIn => lastCameraPos.Count > 0;

    private static Camera MainCamera => ScreenScaler.Get.MainCamera ?? Stage.Camera;

    private bool IsLocationShown => Location == locationManager.SelectLocation;

    public void InitCamera()
    {
        PushOrtho(MainCamera.Size);
        SetCameraParam();
    }

    public void SetCameraParam() => UseCameraParam = ScreenScaler.Get switch
    {
        { IsSmallIpad: true } => CameraParamSmallIpad,
        { IsIpad: true } => CameraParamIpad,
        { IsLong: true } => CameraParamIphone,
        _ => null,
    } ?? CameraParamDefault;

    public void UpdateCameraParam(CameraLocationParam param) => UseCameraParam = param;

    public void ForceSetCameraParam(CameraLocationParam param) => UseCameraParam = param;

    public void PushOrtho(float size)
    {
        lastCameraSize.Push(size);
        if (IsNotClearSavePosition)
            Location.SaveOrthoCameraSize = size;
    }

    public void PushPos(Vector2 pos)
    {
        lastCameraPos.Push(pos);
        if (IsNotClearSavePosition)
            Location.SavePositionCamera = pos;
    }

    public float PopOrtho() => lastCameraSize.Pop();

    public Vector2 PopPos() => lastCameraPos.Pop();

    /// <summary>A size of -1 and offsets of 0 stand for those of <see cref="UseCameraParam"/>.</summary>
    public void ZoomThisObject(bool isZoomIn, float toZoom = -1, float offsetX = 0, float offsetY = 0)
    {
        var (restPosition, restSize) = SettleCamera();
        Location.IsLockDrag = true;
        ZoomEnded = CameraEnded = false;
        var duration = IsLocationShown ? DeltaTimeZoom * ZoomSeconds : 0;
        if (!isZoomIn)
        {
            ZoomOut(duration);
            return;
        }

        if (IsSaveValuesOnZoom)
            SaveView(restPosition, restSize);
        IsSaveValuesOnZoom = true;

        var (scaler, offset) = (ScreenScaler.Get, UseCameraParam.Offset);
        toZoom = toZoom <= -1 ? UseCameraParam.ZoomValue : toZoom;
        toZoom = scaler.IsIpad ? toZoom * scaler.ScaleFactor : toZoom / scaler.ScaleFactor;
        Location.SetZoom(toZoom);
        MoveToObjectOffset(offsetX == 0 ? offset.X : offsetX, offsetY == 0 ? offset.Y : offsetY, duration);
        if (duration > 0)
            MainCamera.ZoomTo(toZoom, duration).OnComplete(() => CompleteZoom(isZoomIn: true));
        else
            MainCamera.Size = toZoom;
    }

    public void MoveToObjectOffset(
        float offsetX, float offsetY, float duration, bool isSaveLastPos = false, bool isClampPos = false)
    {
        var offset = ScreenScaler.Get.ScaleFactor * new Vector2(offsetX, offsetY);
        MoveToObject(Node.WorldPosition + offset, duration, isSaveLastPos, isClampPos);
    }

    public void MoveToObject(Vector2 posToMove, float duration, bool isSaveLastPos = false, bool isClampPos = false)
    {
        if (isClampPos)
            Location.ClampMovePos(ref posToMove);
        if (isSaveLastPos)
            Location.SetLastLocationCameraPosition(posToMove);
        if (duration > 0)
            MainCamera.MoveTo(posToMove, duration).OnComplete(() => CameraEnded = true);
        else
            (MainCamera.Position, CameraEnded) = (posToMove, true);
    }

    /// <summary>Ends the camera's moves without a jump, and tells where they would have left it.</summary>
    private (Vector2 Position, float Size) SettleCamera()
    {
        var camera = MainCamera;
        var now = (camera.Position, camera.Size);
        if (!IsLocationShown)
            return now;
        Tween.KillAll(camera, complete: true);
        var rest = (camera.Position, camera.Size);
        (camera.Position, camera.Size) = now;
        return rest;
    }

    private void SaveView(Vector2 position, float size)
    {
        var (savedPosition, savedSize) = (Location.SavePositionCamera, Location.SaveOrthoCameraSize);
        if (!IsLockSavePos && !IsNotClearSavePosition)
            Location.ClearSavePos();
        PushPos(IsLockSavePos || savedPosition == Vector2.Zero ? position : savedPosition);
        PushOrtho(IsLockSavePos || savedSize <= 0 ? size : savedSize);
    }

    private void ZoomOut(float duration)
    {
        var size = lastCameraSize.Count > 0 ? PopOrtho() : MainCamera.Size;
        var position = IsZoomedIn ? PopPos() : MainCamera.Position;

        // A part of an island goes back to the island's close view, which may well lie beyond the map's limits.
        if (IsUnblockDrag)
            Location.ClampMovePos(ref position, size);
        Location.SetZoom(size);
        Location.SetLastLocationCameraPosition(position);
        if (duration > 0)
        {
            MainCamera.MoveTo(position, duration).OnComplete(CompleteReturn);
            MainCamera.ZoomTo(size, duration).OnComplete(() => CompleteZoom(isZoomIn: false));
            return;
        }

        if (IsLocationShown)
            (MainCamera.Position, MainCamera.Size) = (position, size);
        else
            (Location.SavePositionCamera, Location.SaveOrthoCameraSize) = (position, size);
        CompleteReturn();
        CompleteZoom(isZoomIn: false);
    }

    private void CompleteReturn()
    {
        CameraEnded = true;
        if (IsUnblockDrag)
            Location.IsLockDrag = false;
    }

    private void CompleteZoom(bool isZoomIn)
    {
        ZoomEnded = true;
        EndZoomObject(isZoomIn);

        // Emptied first, so that a listener can wait for the zoom that it starts.
        var waiting = new Signal();
        waiting.SwapWith(onZoomEnd);
        waiting.Raise();
    }
}
