namespace Kelm.Game.Ui.Adapt;

/// <summary>Keeps a piece of the interface clear of notches and curved corners. It acts once, unless it is manual.</summary>
public abstract class BaseSafeArea(SafeAreaPosition position) : Component
{
    private Vector2 defaultSize;
    private Vector2 defaultPosition;

    public bool IsAwakeCalculate { get; init; }

    public bool IsCalculateManual { get; init; }

    public bool IsNegative { get; init; }

    public float OffsetPercent { get; init; }

    public float BottomOffset => defaultPosition.Y * (1 - Share);

    public float LeftOffset => defaultPosition.X * (1 + Share);

    public float TopOffset => (ScreenScaler.Get.SizeCanvas.Y - defaultSize.Y - BottomOffset) * (1 - Share);

    public float RightOffset => (ScreenScaler.Get.SizeCanvas.X - defaultSize.X - LeftOffset) * (1 - Share);

    /// <summary>The left and bottom insets; zero for a side that is not selected.</summary>
    protected Vector2 LowInsets => new(On(SafeAreaPosition.Left, LeftOffset), On(SafeAreaPosition.Bottom, BottomOffset));

    /// <summary>The right and top insets; zero for a side that is not selected.</summary>
    protected Vector2 HighInsets => new(On(SafeAreaPosition.Right, RightOffset), On(SafeAreaPosition.Top, TopOffset));

    private float Share => FactorNegative() * OffsetPercent;

    public int FactorNegative() => IsNegative ? -1 : 1;

    public void CalculateOffset()
    {
        var scaler = ScreenScaler.Get;
        defaultSize = scaler.SafeArea.Size / scaler.CanvasAspect;
        defaultPosition = scaler.SafeArea.Min / scaler.CanvasAspect;
        MoveObject(Node);
        if (!IsCalculateManual)
            Remove();
    }

    protected abstract void MoveObject(Node rect);

    protected override void OnCreate()
    {
        if (IsAwakeCalculate && !IsCalculateManual)
            CalculateOffset();
    }

    protected override void OnStart()
    {
        if (!IsAwakeCalculate && !IsCalculateManual)
            CalculateOffset();
    }

    private float On(SafeAreaPosition side, float inset) => position.HasFlag(side) ? inset : 0;
}
