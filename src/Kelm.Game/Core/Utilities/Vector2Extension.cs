namespace Kelm.Game.Core.Utilities;

public static class Vector2Extension
{
    /// <summary>Turns counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    /// <summary>The direction from the first point to the second, in degrees from the x axis; negative downwards.</summary>
    public static float AngleBetweenVector2(this Vector2 vec1, Vector2 vec2) =>
        vec1 == vec2 ? 0 : float.RadiansToDegrees(MathF.Atan2(vec2.Y - vec1.Y, vec2.X - vec1.X));
}
