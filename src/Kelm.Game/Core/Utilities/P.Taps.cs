using Kelm.Game.Core.Clocks;

namespace Kelm.Game.Core.Utilities;

public sealed partial class P
{
    /// <summary>The squared travel, in screen pixels, from which a touch is no longer a tap.</summary>
    public const float DistanceDetectMove = 2000;

    private long lastTimeTap;
    private Vector2? lastTapPos;

    public Vector2 PosTap => Touches.Primary.Position;

    public void SetLastTimeTap() => lastTimeTap = TimeUtil.GetCurrentUtcTime();

    /// <summary>In milliseconds.</summary>
    public long TimeFromLastTap() => Math.Max(TimeUtil.GetCurrentUtcTime() - lastTimeTap, 0);

    public bool IsTapOnScreen() => Touches.Primary.IsDown;

    /// <summary>The squared distance from where the touch began.</summary>
    public float GetDistanceFromLastTouch() => Vector2.DistanceSquared(lastTapPos ?? Vector2.Zero, PosTap);

    /// <summary>True in the frame in which a touch ends near its beginning. It must be asked every frame.</summary>
    public bool IsTapWithoutMoveOnScreen()
    {
        if (Touches.Primary.Phase == PointerPhase.Began)
            lastTapPos = PosTap;
        if (Touches.Primary.Phase != PointerPhase.Ended)
            return false;

        var isTap = lastTapPos is not null && GetDistanceFromLastTouch() < DistanceDetectMove;
        lastTapPos = null;
        return isTap;
    }
}
