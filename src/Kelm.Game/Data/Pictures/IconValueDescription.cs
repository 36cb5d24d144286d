namespace Kelm.Game.Data.Pictures;

/// <summary>The place and size of an icon in one kind of view.</summary>
public sealed class IconValueDescription
{
    public IconValueType TypeValue { get; set; }

    public Vector2 Offset { get; set; }

    public Vector2 SizeDelta { get; set; }

    public Vector2 OffsetMin { get; set; }

    public Vector2 OffsetMax { get; set; }

    public Vector3 Scale { get; set; } = Vector3.One;
}
