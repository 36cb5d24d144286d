namespace Kelm.Engine.Animation;

/// <summary>How far a bone is from the way it was drawn.</summary>
internal struct BonePose(float alpha)
{
    public Vector2 Offset;
    public float Turn;
    public Vector2 Scale = Vector2.One;
    public float Alpha = alpha;

    public static BonePose Lerp(in BonePose from, in BonePose to, float share) => new(float.Lerp(from.Alpha, to.Alpha, share))
    {
        Offset = Vector2.Lerp(from.Offset, to.Offset, share),
        Turn = from.Turn + (float.Ieee754Remainder(to.Turn - from.Turn, 360) * share),
        Scale = Vector2.Lerp(from.Scale, to.Scale, share),
    };

    /// <summary>The pose about a joint, turned from the picture's y down to y up.</summary>
    public readonly Matrix3x2 About(Vector2 joint)
    {
        var matrix = Matrix3x2.CreateTranslation(-joint.X, joint.Y) * Matrix3x2.CreateScale(Scale);
        if (Turn != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(-Turn));
        matrix.Translation += new Vector2(joint.X + Offset.X, -joint.Y - Offset.Y);
        return matrix;
    }
}
