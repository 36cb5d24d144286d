using System.Globalization;

namespace Kelm.Game.Ui.Adapt;

/// <summary>
/// Classifies the screen by its shape and offers the factors by which views adapt to it. It lives for the whole run, so
/// routines that must outlive their own object run on it.
/// </summary>
public sealed class ScreenScaler : Component
{
    public const float IpadThreshold = 0.565f;
    public const float LongThreshold = 0.485f;
    private const float SmallIpadThreshold = 0.63f;

    private static readonly Vector2 DefSizeScreen = Camera.ScreenSize;
    private static readonly PerRun<ScreenScaler?> Live = new();

    private readonly List<Node> scalers = [];
    private Node? rectCanvas;
    private Rect? safeArea;

    /// <summary>The live instance; the first use makes one if the stage has none.</summary>
    public static ScreenScaler Get => Live.Value ?? Stage.Root.Spawn(new ScreenScaler());

    /// <summary>The viewport in pixels.</summary>
    public Vector2 ScreenSize { get; init; } = Camera.ScreenSize;

    /// <summary>The part of the viewport that no notch or corner covers, in pixels.</summary>
    public Rect SafeArea
    {
        get => safeArea ?? new(Vector2.Zero, ScreenSize);
        init => safeArea = value;
    }

    public Camera? MainCamera { get; private set; }

    public bool IsIpad { get; private set; }

    public bool IsSmallIpad { get; private set; }

    public bool IsLong { get; private set; }

    /// <summary>Pixels for each canvas unit.</summary>
    public float CanvasAspect => ScreenSize.X / SizeCanvas.X;

    public Vector2 SizeCanvas => rectCanvas?.Size ?? DefSizeScreen;

    public float CurrAspect => SizeCanvas.X / SizeCanvas.Y;

    public float ScaleFactor => CurrAspect / (DefSizeScreen.X / DefSizeScreen.Y);

    public float ScaleFactorX => SizeCanvas.X / DefSizeScreen.X;

    public float ScaleFactorY => SizeCanvas.Y / DefSizeScreen.Y;

    public Vector2 SizeDifferent => SizeCanvas - DefSizeScreen;

    public float ScaleCamera => MainCamera is null ? 1 : MainCamera.Size / Camera.NaturalSize;

    public void SetCanvas(IHasNode canvas) => rectCanvas = canvas.Node;

    public void SetCamera(Camera camera) => MainCamera = camera;

    /// <summary>Classifies the screen, and gives the canvases its shape: tablets keep the height, phones the width.</summary>
    public void UpdateScalers(params IEnumerable<IHasNode> addScalers)
    {
        scalers.AddRange(addScalers.Select(canvas => canvas.Node));
        scalers.RemoveAll(canvas => !canvas.IsAlive);

        var aspect = ScreenSize.X / ScreenSize.Y;
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"aspectScreen = {aspect}"));
        IsIpad |= aspect > IpadThreshold;
        IsSmallIpad |= aspect is > IpadThreshold and < SmallIpadThreshold;
        IsLong |= aspect < LongThreshold;

        foreach (var canvas in scalers)
            canvas.Size = ScreenSize * (IsIpad ? DefSizeScreen.Y / ScreenSize.Y : DefSizeScreen.X / ScreenSize.X);
    }

    protected override void OnCreate()
    {
        if (Live.Value is not null)
        {
            Node.Destroy();
            return;
        }

        Live.Value = this;
        WhenDestroyed(() => Live.Value = null);
        UpdateScalers();
    }
}
