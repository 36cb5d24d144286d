namespace Kelm.Engine.Layout;

public enum Axis
{
    X,
    Y,
}

/// <summary>Lets one piece of code work along either axis.</summary>
public static class AxisExtensions
{
    public static float Along(this Vector2 vector, Axis axis) => axis == Axis.X ? vector.X : vector.Y;

    public static Vector2 WithAlong(this Vector2 vector, Axis axis, float value) =>
        axis == Axis.X ? vector with { X = value } : vector with { Y = value };
}
