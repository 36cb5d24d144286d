using Kelm.Game.Core.Loading;
using Kelm.Game.Data.Islands;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Objects;

namespace Kelm.Game.World.Locations;

/// <summary>The root of a location's scene.</summary>
public sealed partial class Location : Component
{
    public LocationType LocationType { get; init; }

    public LocationRoot? Root { get; init; }

    public bool IsDestroyOnClose { get; init; } = true;

    public LoadScene<LocationType>? LoadScene { get; set; }

    public LocationObject? SelectObject { get; set; }

    public bool IsLockDrag { get; set; }

    public bool IsLockInput { get; set; }

    public float SaveOrthoCameraSize { get; set; }

    public Vector2 SavePositionCamera { get; set; }

    public Camera? MainCamera { get; private set; }

    public void SetCamera(Camera cam) => MainCamera = cam;

    public void ClearSavePos() => (SaveOrthoCameraSize, SavePositionCamera) = (0, default);

    public void InitRootParam(IScreenParam? screenParam) => Root?.InitParam(screenParam);

    public void SetActive(bool isShow, Action? onComplete = null)
    {
        if (!isShow && IsDestroyOnClose)
        {
            LoadScene?.Unload(onComplete);
            return;
        }

        Node.SetActive(isShow);
        onComplete?.Invoke();
    }
}
