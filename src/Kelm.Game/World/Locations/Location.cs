using Kelm.Game.Core.Loading;
using Kelm.Game.Core.Player;
using Kelm.Game.Data.Islands;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Islands;
using Kelm.Game.World.Objects;

namespace Kelm.Game.World.Locations;

/// <summary>The root of a place's scene: it owns the camera while it is shown, and turns touches into selections.</summary>
public sealed partial class Location : Component
{
    public readonly Signal<LocationObject?> onSelectLocationObject = new();
    public readonly Signal onCameraMove = new();
    public readonly Signal onBeforeUnload = new();

    private readonly List<LocationObject> locationObjects = [];
    private KelmPlayer player = null!;
    private LocationManager locationManager = null!;
    private ScreenRoot screenRoot = null!;
    private bool isWorldHidden;

    /// <param name="bound">What the camera may see, and where touches count.</param>
    public Location(LocationType locationType, LocationRoot? root, Rect? bound = null)
    {
        (LocationType, Root) = (locationType, root);
        this.Named($"{locationType}Location");
        if (bound is { } rect)
            LocationBound = Node.Attach(new BoxCollider(rect.Size.X, rect.Size.Y) { Offset = rect.Center });
        if (root is not null)
            this.Add(root);
    }

    public LocationType LocationType { get; }

    public LocationRoot? Root { get; private set; }

    public BoxCollider? LocationBound { get; }

    /// <summary>Hiding the location unloads its scene.</summary>
    public bool IsDestroyOnClose { get; init; } = true;

    public LoadScene<LocationType>? LoadScene { get; set; }

    /// <summary>The object whose screen is open.</summary>
    public LocationObject? SelectObject { get; private set; }

    [Inject]
    public void Init(KelmPlayer player, LocationManager locationManager, ScreenRoot screenRoot)
    {
        (this.player, this.locationManager, this.screenRoot) = (player, locationManager, screenRoot);
        Node.GetAllInChildren<LocationObject>().ForEach(TryAddToLocationObject);
        Root?.LocationObjects = locationObjects;
    }

    public void InitRootParam(IScreenParam? screenParam)
    {
        if (Root is { IsAlive: true })
            Root.InitParam(screenParam);
    }

    /// <summary>Shows or hides the location. A hiding completes at once, or when the scene has been unloaded.</summary>
    public void SetActive(bool isShow, Action? onComplete = null)
    {
        isWorldHidden = false;
        var isUnloading = !isShow && IsDestroyOnClose && LoadScene is not null;
        if (isUnloading)
        {
            onBeforeUnload.Raise();
            LoadScene!.Unload(onComplete);
        }
        else
        {
            Node.SetActive(isShow);
        }

        Root?.SetActive(isShow);
        if (isShow)
            return;
        if (Root is BuildRoot)
            LocationBound?.Enabled = false;
        if (!isUnloading)
            onComplete?.Invoke();
    }

    public void UpdateEnable()
    {
        kelmControl.Enable();
        LocationBound?.Enabled = true;
        RestoreCamera();
    }

    public void SetSelectObject(LocationObject? locationObject)
    {
        SelectObject = locationObject;
        onSelectLocationObject.Raise(locationObject);
    }

    public LocationObject? FindLocationObject(LocationObjectId id) => locationObjects.Find(item => item.IDObject == id);

    public CastleView? FirstCastleView() => locationObjects.OfType<CastleView>().FirstOrDefault();

    public void TryAddToLocationObject(LocationObject locationObject)
    {
        if (locationObjects.Contains(locationObject))
            return;
        locationObjects.Add(locationObject);
        locationObject.Location = this;
        locationObject.InjectPlayer(player);
    }

    protected override void OnCreate() => ListenToPinches();

    protected override void OnEnable()
    {
        // A move that was under way when a screen hid the world has gone on meanwhile.
        if (isWorldHidden)
            locationCameraPosition = MainCamera.Position;
        UpdateEnable();
    }

    protected override void OnStart()
    {
        if (InitCameraPos is not null)
            SetCameraToDefaultPosition();
        if (IsFitCamera)
            FitCamera();
        Root?.PreInit();

        // Not a routine of this node: a screen that PreInit opens may hide the world, which would end it.
        Stage.Post(() => Root?.Init());
    }

    protected override void OnUpdate()
    {
        Pinch();
        Coast();
    }

    protected override void OnDisable()
    {
        EndZoom();
        ReleaseObject();
        kelmControl.Disable();
        velocityToMove = 0;
        locationCameraPosition = MainCamera.Position;
        isWorldHidden = Node.ActiveSelf;
    }

    protected override void OnDestroy() => Root = null;
}
